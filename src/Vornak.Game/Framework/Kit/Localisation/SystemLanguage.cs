namespace Halcyne;

/// <summary>The languages the game speaks. Each name is also that of its file of texts.</summary>
public enum SystemLanguage
{
    English,
    Korean,
    Japanese,
    ChineseSimplified,
    ChineseTraditional,
}
