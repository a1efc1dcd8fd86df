namespace Vornak.Desktop.Storage;

/// <summary>The folder that holds everything the game keeps. One running copy owns it at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // The system lets go of it when the process ends, however it ends.
    readonly FileStream lockFile;

    /// <exception cref="StartupException">The folder cannot be written, or another copy has it.</exception>
    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
        string lockPath = PathOf("lock");
        try
        {
            if (OperatingSystem.IsWindows()) Directory.CreateDirectory(Root);
            else Directory.CreateDirectory(Root, OwnerOnly);
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new StartupException($"Vornak is already running on {Root}. Close it, or choose another --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(error);
        }

        try
        {
            // An old lock file opens even in a folder that has since become read-only.
            File.Create(PathOf("probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            lockFile.Dispose();
            throw Unwritable(error);
        }
    }

    public static string PerUser => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vornak");

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => lockFile.Dispose();

    StartupException Unwritable(Exception cause) => new($"Cannot write to the data folder {Root}: {cause.Message}");

    /// <summary>The code that Linux, macOS and Windows each give for a file locked by someone else.</summary>
    static bool IsSharingViolation(IOException error) => error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
