namespace Vornak.Lobby;

/// <summary>A panel that its animator slides in and out by the flag "IsOn".</summary>
public sealed class ShowPanel : Component
{
    public bool isShow;

    public void ChangeState() => Owner.Get<Animator>().SetBool("IsOn", isShow = !isShow);
}
