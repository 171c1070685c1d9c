namespace Perchoir;

/// <summary>Writes the version of the game into the label on its node.</summary>
public sealed class TextVersion : Component
{
    protected override void OnStart() => Node.Require<Label>().Text = AppVersion;
}
