using System.ComponentModel;
using System.Diagnostics;

namespace Vornak.Desktop.Services;

/// <summary>Opens web pages, and nothing else, in the system's browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    /// <summary>The program to run for an address, which is its one argument; none when that is not a web page.</summary>
    public static ProcessStartInfo? CommandFor(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")) return null;
        if (OperatingSystem.IsWindows()) return new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", uri.AbsoluteUri]);
        return new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }

    public void Open(string address)
    {
        try
        {
            if (CommandFor(address) is { } command) Process.Start(command)?.Dispose();
            else Log.Warning($"'{address}' is not a web page.");
        }
        catch (Win32Exception error)
        {
            Log.Error($"Cannot open a browser for {address}: {error.Message}");
        }
    }
}
