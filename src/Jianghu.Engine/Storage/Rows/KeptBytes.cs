namespace Jianghu.Engine;

/// <summary>Bytes kept from one save to the next, in a buffer that is reused: a table's part of a save changes often.</summary>
internal sealed class KeptBytes
{
    private byte[] _buffer = [];
    private int _length;

    /// <summary>False until something is kept.</summary>
    public bool Holds { get; private set; }

    public ReadOnlySpan<byte> Bytes => _buffer.AsSpan(0, _length);

    public void Keep(ReadOnlySpan<byte> bytes)
    {
        if (_buffer.Length < bytes.Length)
            _buffer = new byte[Math.Max(bytes.Length, _buffer.Length * 2)];
        bytes.CopyTo(_buffer);
        (_length, Holds) = (bytes.Length, true);
    }
}
