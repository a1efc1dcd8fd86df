namespace Vornak.Session;

/// <summary>Sends the player of an outdated game to its store page.</summary>
public class GameUpdate : Component
{
    public void OnClickUpdate() => Platform.Current.Browser.Open(ConstValue.aosUpdateUrl);
}
