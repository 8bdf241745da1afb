namespace Jianghu.Engine;

/// <summary>
/// Gives memory back at a calm moment, when what was on the screen is not coming back: the bitmaps and recordings kept
/// for it, the managed heap's free space and the allocator's free pages. Otherwise a long sitting keeps, life after life,
/// whatever the busiest page of any life once needed.
/// </summary>
public static class FreedMemory
{
    /// <summary>Takes some tens of milliseconds, and what is drawn next is made afresh.</summary>
    public static void GiveBack()
    {
        Bitmaps.Clear();
        PictureSource.ForgetRecordings();
        Collect();
    }

    /// <summary>
    /// Frees what nothing holds any more, keeping the caches: the heap then holds what the program needs, and none of the
    /// garbage that the young generation gathers up to its budget between collections.
    /// </summary>
    public static void Collect()
    {
        // The finalisers of what the collection finds free the native memory of Skia's objects, before it is trimmed.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.GiveBackFreed();
    }
}
