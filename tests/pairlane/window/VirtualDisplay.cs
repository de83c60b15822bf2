using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pairlane.Tests;

/// <summary>An X server of a test's own, with no window manager, whose screen is a file that can be read at any time.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Side = 1200;

    readonly string folder = Directory.CreateTempSubdirectory("pairlane-display-").FullName;
    readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Side}x{Side}x24", "-fbdir", folder, "-nocursor", "-noreset"];

        // It complains of every display number that is taken before it finds a free one.
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Name { get; }

    string ScreenFile => Path.Combine(folder, "Xvfb_screen0");

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Do(FormattableString command)
    {
        var start = new ProcessStartInfo("xdotool", FormattableString.Invariant(command))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The upper left part of the screen.</summary>
    public SKBitmap Capture(int width, int height)
    {
        // The file is an X window dump: a header, a colour table, and then the pixels.
        var dump = File.ReadAllBytes(ScreenFile);
        var pixels = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(^(Side * Side * sizeof(uint))));
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var colors = new SKColor[width * height];
        for (var i = 0; i < colors.Length; i++) colors[i] = 0xFF000000 | pixels[i / width * Side + i % width];
        picture.Pixels = colors;
        return picture;
    }

    /// <summary>One pixel of the screen as 0xRRGGBB, read quickly enough to watch it.</summary>
    public uint ColorAt(int x, int y)
    {
        using var dump = File.OpenHandle(ScreenFile);
        Span<byte> pixel = stackalloc byte[sizeof(uint)];
        RandomAccess.Read(dump, pixel, RandomAccess.GetLength(dump) - ((Side - y) * Side - x) * sizeof(uint));
        return BitConverter.ToUInt32(pixel) & 0xFFFFFF;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

static class Processes
{
    public const int End = 15;
    public const int Stop = 19;

    public static void Signal(this Process process, int signal) => _ = Kill(process.Id, signal);

    /// <summary>
    /// Asks a process to end, as the system does at shutdown, and returns its exit code. One that will not is killed.
    /// </summary>
    public static int Terminate(this Process process)
    {
        if (!process.HasExited) process.Signal(End);
        if (!process.WaitForExit(TimeSpan.FromSeconds(30))) process.Kill();
        process.WaitForExit();
        return process.ExitCode;
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int process, int signal);
}
