namespace Vornak.Lobby;

/// <summary>What the item popup is open for: to improve an owned item, to buy one, or only to look.</summary>
public enum PopupPage { Lobby, Shop, Preview }
