using System.Diagnostics;

namespace Vellimo.Tests;

/// <summary>
/// Makes a folder refuse writes as a read-only or a full disk does, and puts it back on dispose. As root
/// a small file system is mounted over it (read-only, or filled to the last byte); a user who may not
/// mount gets the folder's write permission taken away instead, which refuses writes the same way.
/// </summary>
public sealed class FaultyFolder : IDisposable
{
    readonly string path;
    readonly bool mounted;

    FaultyFolder(string path, bool full)
    {
        this.path = path;
        if (!Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return;
        }
        // The folder's files move onto a one-megabyte file system mounted over it.
        var files = Directory.GetFiles(path).ToDictionary(f => System.IO.Path.GetFileName(f), File.ReadAllBytes);
        Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", path);
        mounted = true;
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(System.IO.Path.Combine(path, name), bytes);
        if (full)
            Fill(System.IO.Path.Combine(path, "filler"));
        else
            Run("mount", "-o", "remount,ro", path);
    }

    public static FaultyFolder ReadOnly(string path) => new(path, full: false);

    public static FaultyFolder Full(string path) => new(path, full: true);

    /// <summary>The folder writable again, with the files it held while it refused writes (the filler left out).</summary>
    public void Dispose()
    {
        if (!mounted)
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return;
        }
        var files = Directory.GetFiles(path).Where(f => System.IO.Path.GetFileName(f) != "filler")
            .ToDictionary(f => System.IO.Path.GetFileName(f), File.ReadAllBytes);
        Run("umount", "-l", path);
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(System.IO.Path.Combine(path, name), bytes);
    }

    static void Fill(string file)
    {
        // Unbuffered, so that closing it has nothing left to write.
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                stream.Write(block);
        }
        catch (IOException)
        {
        }
        // Then byte by byte into the last free space.
        try
        {
            while (true)
                stream.WriteByte(0);
        }
        catch (IOException)
        {
        }
    }

    static void Run(string program, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed: {error}");
    }
}
