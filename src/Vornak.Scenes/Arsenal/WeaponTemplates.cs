namespace Vornak.Scenes;

/// <summary>The object that shows any weapon on a mount.</summary>
public static class WeaponTemplates
{
    const int LayerCount = 2;

    public static EquipableItem View() => new SceneObject("Weapon").Add<EquipableItem>(weapon =>
    {
        weapon.shootPosTrs = weapon.Owner.Child("Muzzle");
        weapon.spriteRenderes =
            [.. Enumerable.Range(0, LayerCount).Select(i => weapon.Owner.Child($"Layer{i}").Add<SpriteRenderer>())];
    });
}
