/*
 * Turns a mounted main gun by the direction and arc that its slot supplies. The sequence ends at
 * once for a weapon without a slot, of another type or with direction 0.
 */
namespace Vornak.Battle;

public partial class EquipableItem
{
    const float FullCircle = 360;

    public float rotationSpeed = 60;

    float rotationDir = 1;
    float rotaionAngle = 180;

    public void ResetRotation() => Owner.LocalRotation = 0;

    public void SetRotationDirection(float rotationDir, float rotaionAngle) =>
        (this.rotationDir, this.rotaionAngle) = (rotationDir, rotaionAngle);

    /// <summary>Sweeps a main gun to and fro over its mount's arc, or round and round.</summary>
    Steps IeStartRotation()
    {
        if (linkedSlot is null) yield break;
        SetRotationDirection(linkedSlot.linkedItemRotationDir, linkedSlot.linkedRotaionAngleAmount);
        if (data.itemType != ItemType.MainGun || rotationDir == 0) yield break;

        // Starts half used, since the gun rests mid-arc: with an arc of 180 it turns back after
        // about 90 degrees, then after about 180 each time. An arc of 360 or more never reverses.
        var swept = rotaionAngle / 2;
        while (true)
        {
            yield return Wait.Frame;
            if (rotaionAngle < FullCircle && swept > rotaionAngle)
            {
                (rotationDir, swept) = (-rotationDir, 0);
                continue;
            }
            Owner.Rotate(rotationSpeed * rotationDir * Time.Delta);
            swept += rotationSpeed * Time.Delta;
        }
    }
}
