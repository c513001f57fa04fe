/*
 * Aims the emitter at a point and plays it for one timed burst, keeping at most one burst routine
 * alive.
 */
namespace Jumpseat.Game.Cabin;

/// <summary>The fire extinguisher.</summary>
public sealed class FireExtinguisherController : CarriedEquipment
{
    /// <summary>How long one spray lasts.</summary>
    const float SpraySeconds = 0.45f;

    /// <summary>Its bracket.</summary>
    public required ItemIndicatorController itemIndicator;

    public required ParticleEmitter waterPartice;

    Routine? spray;

    public override string GetItemNameText() => "Fire Ext.";

    /// <summary>Sprays one burst toward a point.</summary>
    public void SprayWater(Vector3 pos)
    {
        var nozzle = waterPartice.Node;
        nozzle.Rotation = Quaternion.Looking((pos - nozzle.Position).Normalized);
        // Without this, a spray begun 0.3 s after another would be cut off 0.15 s in, when the
        // older routine reached its Stop.
        spray?.Stop();
        spray = Run(Spray());
    }

    protected override void OnFirstFrame() => RestOn(itemIndicator);

    IEnumerable<Wait> Spray()
    {
        waterPartice.Play();
        yield return Wait.Seconds(SpraySeconds);
        waterPartice.Stop();
    }
}
