using System.Runtime.InteropServices;

namespace Vornak.Desktop.Window;

/// <summary>The few calls into SDL, the library under MonoGame, that MonoGame does not pass on.</summary>
internal static class Sdl
{
    const string Library = "SDL2";
    const uint Video = 0x20, Rgba = 0x16762004, ErrorBox = 0x10;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) => name != Library ? 0
        : NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
            assembly, paths));

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, ref Event e);

    public enum EventType { Window = 0x200, KeyDown = 0x300, Text = 0x303, MouseMove = 0x400, MouseDown, MouseUp, Wheel }

    public enum WindowChange : byte { Minimised = 7, Maximised, Restored }

    /// <summary>Starts SDL's video, which without a display falls back to a driver that draws but shows nothing.</summary>
    /// <returns>Whether a window would be seen.</returns>
    public static bool StartVideo()
    {
        // Left to search by itself, SDL prints the complaints of every driver that it tries.
        if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
            SetHint("SDL_VIDEODRIVER", "offscreen");
        return InitSubSystem(Video) == 0
               && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");

        static bool IsUnset(string name) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
    }

    /// <summary>
    /// Shows a message in the system's own box, and returns when the player has closed it. A player who started the
    /// game from a launcher sees no terminal. Without a display it shows nothing and returns at once.
    /// </summary>
    public static void ShowError(string title, string message) => ShowSimpleMessageBox(ErrorBox, title, message, 0);

    /// <param name="pixels">Red in the lowest byte.</param>
    /// <param name="pixels">Rows of 32-bit pixels, which the window copies.</param>
    public static void SetWindowIcon(nint window, nint pixels, int width, int height)
    {
        var surface = CreateSurface(pixels, width, height, 32, width * 4, Rgba);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetWindowMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    static extern int ShowSimpleMessageBox(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    [DllImport(Library, EntryPoint = "SDL_SetClipboardText")]
    static extern int SetClipboardText([MarshalAs(UnmanagedType.LPUTF8Str)] string text);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    static extern nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    static extern int SetHint(string name, string value);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    static extern int InitSubSystem(uint flags);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    static extern nint GetCurrentVideoDriver();

    /// <summary>A union: which fields mean anything depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange Change;
        [FieldOffset(13)] public byte IsRepeat;
        [FieldOffset(20)] public int Key;
        [FieldOffset(16)] public byte Button;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(32)] public float WheelTurn;
        [FieldOffset(12)] byte text;

        public string Text => System.Text.Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpan(in text, 32)).Split('\0')[0];
    }

    public sealed class Clipboard : IClipboard
    {
        public void Copy(string text)
        {
            if (SetClipboardText(text) != 0) Log.Error("Cannot copy to the clipboard.");
        }
    }
}
