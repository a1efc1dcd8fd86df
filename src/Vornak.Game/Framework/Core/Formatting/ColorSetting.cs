/*
 * Turns a state, such as affordable or obtainable, into the colour that shows it, so that screens
 * pass a bool and hold no colour values themselves. Most colours are written as 0 to 255 and go
 * through GetColorByRGB.
 */
namespace Vornak.Framework;

/// <summary>The colours and grade icons that the lobby, the shop and the ranking share.</summary>
public static class ColorSetting
{
    public static readonly Color weaponBackgroundColor = GetColorByRGB(185, 154, 94);

    static readonly Color locked = GetColorByRGB(58, 58, 58);

    /// <summary>
    /// Color takes fractions of 1. The parameters are floats, so the division keeps its fraction:
    /// 185 gives about 0.725, where whole numbers would give 0.
    /// </summary>
    public static Color GetColorByRGB(float r, float g, float b) => new(r / 255, g / 255, b / 255);

    public static Color GetBuyAbleColor(bool isAbleToBuy) => isAbleToBuy ? GetColorByRGB(255, 168, 0) : GetColorByRGB(82, 82, 82);

    public static Color GetBuyAbleTextColor(bool isAbleToBuy) => isAbleToBuy ? Color.White : GetColorByRGB(255, 0, 0);

    public static Color GetColorByPrice(double price) => Color.White;

    public static Color GetFreeGoodsColor(bool isAbleToGet) => isAbleToGet ? GetColorByRGB(255, 135, 0) : new(0.5f, 0.5f, 0.5f);

    public static Color GetLotteryItemColor() => GetColorByRGB(255, 255, 56);

    public static Color GetQuestRewardColor(bool isAbleToGet) => isAbleToGet ? GetColorByRGB(119, 37, 255) : locked;

    public static Color GetQuestFreeReward(bool isAbleToGet) => isAbleToGet ? GetColorByRGB(255, 221, 0) : locked;

    /// <summary>
    /// The index becomes part of the sprite's name: 3 asks for "icons/rankpack#3".
    /// </summary>
    public static Sprite GetRankSprite(int gradeIndex) => Sprite.Named($"icons/rankpack#{gradeIndex}");
}
