/*
 * Puts a ranker's picture and name on the two widgets, skipping whichever is not assigned.
 */
namespace Vornak.Lobby;

/// <summary>The head of a ranker's profile.</summary>
public class TitleProfile : Component
{
    public Image? rankImg;
    public NickNamePanel? nickNamePanel;

    public void UpdateUI(Sprite? rankSprite, string nickName)
    {
        rankImg?.Sprite = rankSprite;
        nickNamePanel?.SetName(nickName);
    }
}
