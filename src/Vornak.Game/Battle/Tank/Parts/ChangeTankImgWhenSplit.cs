namespace Vornak.Battle;

/// <summary>Shows the bare hull once the tank loses HP, and the whole tank again when it is next shown.</summary>
public class ChangeTankImgWhenSplit : Component
{
    public SpriteRenderer tankSr = null!, tankShadowSr = null!;

    bool isNeedInitSprite;

    public virtual int ListeningEvent => ConstValue.EventNeedSplit;

    public virtual void EventListenForChange() => SetSprite(true);

    public void SetSprite(bool isChanged)
    {
        isNeedInitSprite = isChanged;
        tankSr.Sprite = tankShadowSr.Sprite = TankManager.Instance.TankData.ItemSprites[isChanged ? 0 : 1];
    }

    protected override void OnCreate() => this.Listen(ListeningEvent, EventListenForChange);

    protected override void OnEnable()
    {
        if (isNeedInitSprite) SetSprite(false);
    }
}

/// <summary>Shows the bare hull from the battle's start, when the part over it begins to spin.</summary>
public sealed class ChangeTankImgWhenSpin : ChangeTankImgWhenSplit
{
    public override int ListeningEvent => ConstValue.EventInGameStart;
}
