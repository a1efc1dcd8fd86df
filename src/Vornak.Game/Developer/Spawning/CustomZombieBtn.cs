/*
 * Holds one pool index with editable health, power and speed, which CustomEnemySpawn reads at the
 * moment of a spawn. Init must come first, as it sets the index and picture; a tap then makes this
 * button the panel's selection.
 */
using System.Globalization;

namespace Vornak.Developer;

/// <summary>One enemy kind on the spawn panel, with the numbers to spawn it with.</summary>
public sealed class CustomZombieBtn : Component
{
    public Image enemyImg = null!;
    public InputField hpText = null!, powerText = null!, speedText = null!;
    public SceneObject selectedMark = null!;
    public int zombieIndex;
    public double defaultHP = 100_000, defaultPower = 100;
    public float defaultSpeed = 1;

    public IngameEnemy TargetObj { get; private set; } = null!;

    public int TargetIndex => zombieIndex;

    public void Init(int kind, IngameEnemy template)
    {
        (zombieIndex, TargetObj) = (kind, template);
        enemyImg.Sprite = template.sr?.Sprite;
    }

    public void OnClickBtn() => CustomEnemySpawn.SelectedBtn = this;

    public double GetHP() => NumberIn(hpText) ?? defaultHP;

    public double GetPower() => NumberIn(powerText) ?? defaultPower;

    public float GetSpeed() => (float?)NumberIn(speedText) ?? defaultSpeed;

    protected override void OnStart() => After(0.5f, () =>
    {
        hpText.Text = defaultHP.ToString(CultureInfo.InvariantCulture);
        powerText.Text = defaultPower.ToString(CultureInfo.InvariantCulture);
        speedText.Text = defaultSpeed.ToString(CultureInfo.InvariantCulture);
    });

    /// <summary>
    /// Compared on each update, so the mark goes out by itself once another button is selected.
    /// </summary>
    protected override void OnUpdate() => selectedMark.SetActive(CustomEnemySpawn.SelectedBtn == this);

    /// <summary>
    /// Gives null for text that is no finite number, and the getters then fall back to their
    /// defaults. "1e5" gives 100000, while an empty field or "NaN" gives null. Reading and
    /// OnStart's writing both use the invariant culture.
    /// </summary>
    static double? NumberIn(InputField field) =>
        double.TryParse(field.Text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : null;
}
