using System.Text;

namespace Halcyne;

/// <summary>What identifies this game to the client kit.</summary>
public static class Project
{
    public const int projectId = 6;
    public const bool isUseLocalUser = true;
    public const string adminSecretCode = "";

    public static string projectSecretCode => Settings.Current.ProjectKey;

    /// <summary>The key of the hashes over the tables and over what is saved locally.</summary>
    public static byte[] ProjectSecretCodeByte => Encoding.UTF8.GetBytes(projectSecretCode);
}
