using System.ComponentModel;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Vornak.Desktop.Services;

/// <summary>Opens web pages, and nothing else, in the system's browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    /// <summary>The program to run for an address, which is its one argument; none when that is not a web page.</summary>
    public static ProcessStartInfo? CommandFor(string address)
    {
        if (!IsWebAddress(address, out var uri)) return null;
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo("rundll32", ["url.dll,FileProtocolHandler", uri.AbsoluteUri]);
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
