namespace Vornak.Battle;

/// <summary>A ray that starts on its weapon and re-arms almost at once.</summary>
public abstract class BeamBullet : BaseBullet
{
    const float RearmTime = 0.01f;

    protected override void OnCreate()
    {
        base.OnCreate();
        IsNeedSetParent = true;
        linkedIngameBullet.SetMaxTriggerDelay(RearmTime);
    }
}
