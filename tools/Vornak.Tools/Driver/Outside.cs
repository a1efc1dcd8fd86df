namespace Vornak.Tools.Driver;

/// <summary>Notes what the game would have opened, copied and played.</summary>
public sealed class Outside : IBrowser, IClipboard, IAudio
{
    public List<string> OpenedPages { get; } = [];

    public string? Copied { get; private set; }

    /// <summary>The clips played so far, such as "sfx/5".</summary>
    public HashSet<string> Sounds { get; } = [];

    void IBrowser.Open(string address) => OpenedPages.Add(address);

    void IClipboard.Copy(string text) => Copied = text;

    void IAudio.Play(SoundSource source)
    {
        if (!source.IsMuted) Sounds.Add(source.Clip!);
    }

    void IAudio.Stop(SoundSource source) { }

    void IAudio.Refresh(SoundSource source) { }
}
