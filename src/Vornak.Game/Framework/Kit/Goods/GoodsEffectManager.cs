namespace Halcyne;

/// <summary>Sends a burst of icons flying to the counter of their kind. It is only a show: the caller credits the goods.</summary>
public sealed class GoodsEffectManager : SceneSingleton<GoodsEffectManager>
{
    public const int Coin = 0, Dia = 1, Ticket = 2;

    const float DelayForNextGoods = 0.02f;

    public Sprite[] spriteGoodIcon = [];

    /// <summary>Where each kind flies to.</summary>
    public SceneObject[] transformGoodArray = [];

    public float goodsScale = 1;

    GoodEffect[] goodEffectArray = [];
    int goodEffectIndex;

    protected override Latecomer Latecomer => Latecomer.TakesOver;

    /// <param name="startPos">In screen units.</param>
    public void StartEffect(Vector2 startPos, int goodIndex, int count) =>
        StartSequence(IeStartEffect(startPos, goodIndex, Math.Min(count, goodEffectArray.Length)));

    protected override void OnRegistered() => goodEffectArray = Owner.FindAllBelow<GoodEffect>(includeInactive: true);

    Steps IeStartEffect(Vector2 startPos, int kind, int count)
    {
        var arriveSound = kind == Coin ? Sfx.CoinArrives : Sfx.GoodsArrive;
        for (var i = 0; i < count; i++)
        {
            Sfx.Play(Sfx.Pickup);
            goodEffectArray[goodEffectIndex].Play(startPos, transformGoodArray[kind], spriteGoodIcon[kind], arriveSound, goodsScale);
            goodEffectIndex = (goodEffectIndex + 1) % goodEffectArray.Length;
            yield return Wait.RealSeconds(DelayForNextGoods);
        }
    }
}
