namespace Perchoir.Engine;

/// <summary>The interface of a stage.</summary>
public sealed class WidgetSystem
{
    /// <summary>Fills the list with what is to be drawn over the world.</summary>
    public void Paint(UiDrawList list) => list.Clear();
}
