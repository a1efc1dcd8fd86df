/*
 * Photographs one overview page of items, then each weapon that has a bullet, all on a single
 * FiringRange. Sheet builds the page as a canvas that Take must destroy again before the weapons
 * follow. For each weapon, Take mounts it, starts a fight, adds a crowd and plays on for the time
 * that MidFire works out.
 */
using Vornak.Scenes;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

/// <summary>Every item at its three promotions, and each weapon in mid-fire.</summary>
sealed class ArsenalShots : IShots
{
    const int Columns = 7;
    const int Crowd = 60;
    const float IconSize = 60;

    public void Take(ShotCamera camera)
    {
        using var range = new FiringRange();
        var sheet = Scene.Spawn(Sheet);
        range.Game.Frames(2);
        camera.Take("items");
        // The sheet sorts at int.MaxValue, so it would cover the weapon pictures if it stayed.
        sheet.Owner.DestroyNow();

        foreach (var weapon in FiringRange.Weapons.Where(weapon => weapon.containBullet is not null))
        {
            range.Mount(weapon.itemNameKey, promotion: 1);
            range.Fight();
            for (var i = 0; i < Crowd; i++) range.Zombie(Chance.Direction() * Chance.Range(2f, 5f), speed: 0.2f);
            range.Play(MidFire(weapon));
            // If no bullet is in flight at the computed moment, play goes on until one is, so that
            // the picture shows the weapon firing.
            if (!FiringRange.Bullets.Any()) range.Game.PlayUntil(FiringRange.Bullets.Any).Play(0.1);
            camera.Take(weapon.itemNameKey.ToLowerInvariant().Replace(' ', '-'));
            range.Leave();
        }
    }

    /// <summary>A moment just after the second volley, or one at which a held weapon strikes.</summary>
    static double MidFire(DataWeaponItem weapon)
    {
        // With 2 barrels, 0.1 between their bullets and a shootDelay of 1, volley is 2 * 0.11 =
        // 0.22 and the result 2 + 0.396 + 0.2 = 2.596. Without a delay between bullets, volley is
        // 0.
        var volley = weapon.shootPos.Length * (weapon.shootDelayBtwMultiBullet > 0 ? weapon.shootDelayBtwMultiBullet + 0.01 : 0);
        return weapon.shootDelay > 0 ? 2 * weapon.shootDelay + 1.8 * volley + 0.2 : 2.25;
    }

    static Canvas Sheet()
    {
        var canvas = new SceneObject("Sheet").Canvas("Items", int.MaxValue);
        var page = canvas.Owner;
        page.Solid("Back", Theme.Slate);
        DataWeaponItem[] items = [.. FiringRange.Weapons, .. GameTables.Current.Tanks];
        // The row count is rounded up so that a part-filled last row still fits: 15 items in 7
        // columns make 3 rows.
        var cell = Screen.Size / new Vector2(Columns, MathF.Ceiling((float)items.Length / Columns));
        foreach (var (place, item) in items.Index())
        {
            var corner = cell * new Vector2(place % Columns, place / Columns);
            foreach (var (level, ability) in item.abilities.Index())
            {
                page.Picture(ability.sprites[^1].Name)
                    .At(corner.X + 4 + level * (IconSize - 3), corner.Y + 10, IconSize, IconSize);
            }
            page.Text(item.itemName, 18).At(corner.X, corner.Y + IconSize + 12, cell.X, 24);
        }
        return canvas;
    }
}
