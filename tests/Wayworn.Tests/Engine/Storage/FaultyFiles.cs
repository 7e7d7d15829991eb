namespace Wayworn.Tests;

/// <summary>The real disk, with faults put in the way of chosen files, and a record of what was asked of it.</summary>
internal sealed class FaultyFiles : IFileLayer
{
    private readonly DiskFiles disk = new();

    /// <summary>What an operation on a file throws, by "operation name": "OpenRead savedata_1.dat".</summary>
    public Dictionary<string, Exception> Faults { get; } = [];

    /// <summary>What an opened file throws when it is read, by name.</summary>
    public Dictionary<string, Exception> ReadFaults { get; } = [];

    /// <summary>What is said to stand at a name, whatever does.</summary>
    public Dictionary<string, FileKind> Kinds { get; } = [];

    /// <summary>When a file is said to have been written, by name, whenever it was.</summary>
    public Dictionary<string, DateTime> WriteTimes { get; } = [];

    public bool CanFlushFolders { get; set; } = true;

    /// <summary>What <see cref="FlushFolder"/> throws, if anything.</summary>
    public Exception? FlushFault { get; set; }

    /// <summary>Runs at each folder flush, before it returns.</summary>
    public Action? OnFlush { get; set; }

    /// <summary>"operation name", in order.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>An error as .NET reports one of the C library's.</summary>
    public static IOException Errno(int number) => new($"error {number}", number);

    public static FaultyFiles Install()
    {
        FaultyFiles files = new();
        Host.Files = files;
        return files;
    }

    public FileKind KindOf(string path) => Kinds.TryGetValue(Path.GetFileName(path), out FileKind kind) ? kind : disk.KindOf(path);

    public Stream OpenRead(string path)
    {
        Do("OpenRead", path);
        Stream file = disk.OpenRead(path);
        return ReadFaults.TryGetValue(Path.GetFileName(path), out Exception? fault) ? new BrokenStream(file, fault) : file;
    }

    public void WriteThrough(string path, ReadOnlySpan<byte> bytes)
    {
        Do("WriteThrough", path);
        disk.WriteThrough(path, bytes);
    }

    public DateTime LastWritten(string path)
    {
        Do("LastWritten", path);
        return WriteTimes.TryGetValue(Path.GetFileName(path), out DateTime time) ? time : disk.LastWritten(path);
    }

    public void Replace(string source, string target)
    {
        Do("Replace", target);
        disk.Replace(source, target);
    }

    public bool FlushFolder(string folder)
    {
        Calls.Add("FlushFolder");
        OnFlush?.Invoke();
        return FlushFault is null ? CanFlushFolders && disk.FlushFolder(folder) : throw FlushFault;
    }

    public void Move(string source, string target)
    {
        Do("Move", source);
        disk.Move(source, target);
    }

    public void Delete(string path)
    {
        Do("Delete", path);
        disk.Delete(path);
    }

    private void Do(string operation, string path)
    {
        string call = $"{operation} {Path.GetFileName(path)}";
        Calls.Add(call);
        if (Faults.TryGetValue(call, out Exception? fault))
        {
            throw fault;
        }
    }

    /// <summary>A file that opens, and then fails the first time it is read.</summary>
    private sealed class BrokenStream(Stream file, Exception fault) : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => file.Length;

        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => throw fault;

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            file.Dispose();
            base.Dispose(disposing);
        }
    }
}
