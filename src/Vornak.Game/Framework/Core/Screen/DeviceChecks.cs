namespace Vornak.Framework;

// Elements that differ between phones. A desktop counts as an Android phone without a notch.

public sealed class DeviceManager : Component
{
    public static bool deviceIsIphoneX { get; private set; }

    protected override void OnStart() => deviceIsIphoneX = false;
}

/// <summary>Moves an element clear of a notch.</summary>
public sealed class Target_IphoneX : Component
{
    public Vector2 movePosV;

    protected override void OnStart()
    {
        if (DeviceManager.deviceIsIphoneX) Owner.AnchoredPosition += movePosV;
    }
}

/// <summary>Hides an object that is not meant for this platform.</summary>
public sealed class DeviceCheck : Component
{
    public bool onlyAOS, onlyIOS;

    protected override void OnStart() => Owner.SetActive(onlyAOS && !onlyIOS);
}

/// <summary>Shows this platform's picture.</summary>
public sealed class DeviceCheckForImage : Component
{
    public Sprite? IosSprite, AosSprite;

    protected override void OnStart() => Owner.Get<Image>().Sprite = AosSprite;
}

public sealed class ScrennShotTaker : Component;

public sealed class GravityController : Component;
