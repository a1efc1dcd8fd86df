/*
 * Photographs the garage in three separate games: an early player with chosen gear, a late one
 * with raised levels, and one whose sign-in is set up to be reluctant. Each of the three methods
 * owns its game and disposes of it before the next begins. Stock writes the early player's
 * belongings into the save record, on which the equipping and the popups of Early rely.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

/// <summary>The lobby, a drag, and the item popup in its three modes.</summary>
sealed class GarageShots : IShots
{
    public void Take(ShotCamera camera)
    {
        Early(camera);
        Late(camera);
        SignedOut(camera);
    }

    static void SignedOut(ShotCamera camera)
    {
        using var game = TestGame.InLobby(setup: ReluctantGameServices.Setup).Tap("Lobby/SignIn").Play(0.5);
        camera.Take("sign-in");
    }

    static void Late(ShotCamera camera)
    {
        // Raises each main gun row by 15 levels, which gives the popup picture a gun past the cap.
        using var game = TestGame.AtPlanet(4, record => record.mainGunDatas.ForEach(row => row.currentLevel += 15));
        camera.Take("late-game");
        game.Tap($"Owned/{game.Loadout[0]}").Play(2);
        camera.Take("popup-past-the-cap");
        game.Network.State = NetworkState.Down;
        game.Escape().Tap("Clear").Play(1);
        camera.Take("offline");
    }

    static void Early(ShotCamera camera)
    {
        using var game = TestGame.InLobby(coins: 48_250, diamonds: 120, planet: 1, prepare: Stock);
        // These names must be among the items that Stock hands out, and the second argument is the
        // mount.
        game.Equip("Twin cannon", 0).Equip("Rocket pod", 1).Equip("Scout drone", 3).Play(1);
        camera.Take("lobby");

        // The press is not released until after the picture, so the item is still being dragged, a
        // little off mount 2.
        game.Press(game.PointOf("Owned/Spike thrower")).MoveTo(game.Mount(2) + new Vector2(110, -70));
        camera.Take("drag");
        game.Release().Tap("Owned/Flamethrower").Play(2);
        camera.Take("popup-upgrade");
        game.Tap("ItemPopup/Info").Play(0.5);
        camera.Take("tooltip");
        game.Escape().Play(0.5);
        game.Escape().Tap("TabTank").Tap("Owned/Lancer").Tap("NextTier").Play(2.1);
        camera.Take("popup-tank");

        game.Escape().Tap("Menu/Shop");
        PopUpManager.Instance.ShowPopUpForShopByWeaponItem(game.Item("Railgun"));
        game.Play(2);
        camera.Take("popup-buy");
        PopUpManager.Instance.ShowPopUpForWeaponPreview(game.Item("Swarm drone"));
        game.Play(1.8);
        camera.Take("popup-preview");
    }

    static void Stock(PlayerSaveData record)
    {
        SaveItemData[] owned =
        [
            record.mainGunDatas[1], record.mainGunDatas[4], record.subGunDatas[1], record.subGunDatas[2],
            record.droneDatas[0], record.droneDatas[5], record.tankDatas[1],
        ];
        // Each row gets one copy and a level three above the row before: 4 for the first, 7 for
        // the second, 22 for the seventh.
        foreach (var (i, row) in owned.Index()) (row.currentObtainCount, row.currentLevel) = (1, 4 + i * 3);
        // Has to follow the loop, which would set the count back to 1.
        record.subGunDatas[1].currentObtainCount = 2;
        record.ticketDatas.ForEach(row => row.ObtainCount = 3);
    }
}
