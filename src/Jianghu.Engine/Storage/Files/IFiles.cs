namespace Jianghu.Engine;

/// <summary>The player's data folder, by plain file name. Every failure is an <see cref="IOException"/>.</summary>
public interface IFiles
{
    /// <summary>Every file, the one written last first.</summary>
    IReadOnlyList<string> Names { get; }

    /// <summary>Where the file is, for messages.</summary>
    string PathOf(string name);

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes have reached the device.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file to a name that is free, and returns once the new name has reached the device.</summary>
    void Move(string name, string to);

    /// <summary>
    /// Puts a file in the place of another in one step; the replaced one becomes <paramref name="keepAs"/>. Returns once
    /// the new names have reached the device.
    /// </summary>
    void Replace(string name, string target, string keepAs);

    /// <summary>Removes a file, if it is there.</summary>
    void Delete(string name);
}
