namespace Vornak.Framework;

/// <summary>How the loading scene and the loading panel show their progress.</summary>
static class LoadingProgress
{
    public static void Show(Label text, Image bar, float rate)
    {
        text.Text = $"{(int)MathF.Round(rate * 100)}%";
        bar.Owner.LocalScale = bar.Owner.LocalScale with { X = rate };
    }
}
