/*
 * Selects the count that BtnInMain shows on a button's badge.
 */
namespace Vornak.Lobby;

/// <summary>The lobby's main buttons.</summary>
public enum EMainBtnType
{
    SHOP, RULLET, LOTTERY, BATTLE, TRASH, SETTING, AUTOSET, LEADER, ACHIEVEMENTS, ETC, PLANET, RANK, NONE, RANKINGBATTLE,
}
