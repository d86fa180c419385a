namespace Skarnholt.Game;

/// <summary>Moves a dead character to the layer that meets nothing but the ground.</summary>
public sealed class ChangeLayerOnDeath : Component
{
    protected override void WhenStarted() => Require<CharacterHP>().CharacterDied.Add(ChangeLayer);

    private void ChangeLayer()
    {
        var layer = Layers.Named("BodyParts");
        Owner.WithDescendants().ForEach(member => member.Layer = layer);
    }
}
