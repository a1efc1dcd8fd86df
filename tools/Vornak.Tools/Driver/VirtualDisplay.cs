using System.ComponentModel;
using System.Diagnostics;

namespace Vornak.Tools.Driver;

/// <summary>A screen of its own for a window, on a Linux machine that has none: Xvfb's, where it is installed.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process? server;

    VirtualDisplay(Process? server, string? name) => (this.server, Name) = (server, name);

    /// <summary>The display to name in DISPLAY; none where none could be had, or none was needed.</summary>
    public string? Name { get; }

    public static VirtualDisplay OpenIfNeeded()
    {
        var hasScreen = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        return OperatingSystem.IsLinux() && !hasScreen ? Open() : new(null, null);
    }

    /// <summary>Starts a display, whether or not the machine has a screen; none where Xvfb is missing.</summary>
    public static VirtualDisplay Open()
    {
        try
        {
            var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var server = Process.Start(start)!;
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            return server.StandardOutput.ReadLine() is { Length: > 0 } number ? new(server, ":" + number) : new(server, null);
        }
        catch (Win32Exception)
        {
            return new(null, null);
        }
    }

    /// <summary>Lets a program open its window here, and keeps it quiet, since such a machine has no loudspeakers either.</summary>
    public void Prepare(ProcessStartInfo program)
    {
        if (Name is null) return;
        program.Environment["DISPLAY"] = Name;
        program.Environment["ALSOFT_DRIVERS"] = "null";
    }

    public void Dispose()
    {
        if (server is null) return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
