namespace Halcyne;

/// <summary>Covers the screen while a request runs.</summary>
public sealed class CommonLoading : CommonDialog<CommonLoading>
{
    public void Show() => canvas.Enabled = true;
}
