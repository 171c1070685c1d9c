/*
 * Shares a length among children and places them one after another, or measures what they want
 * without moving them. Arrange and InnerHeight both take widths from Share and WidthOf, so a
 * measured height matches the later arrangement. A child's width is found before its height, which
 * may depend on it.
 */
namespace Perchoir.Engine;

public enum Flow
{
    Column,
    Row,
}

/// <summary>
/// Lines children up from the top or from the left. Each keeps its own size, unless its rectangle says to fit its
/// content or to flex.
/// </summary>
public sealed class Stack : Arranger
{
    public Flow Flow
    {
        get;
        set => Change(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool StretchesChildren
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// The Max keeps an empty stack from counting a gap of minus one.
    /// </summary>
    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    internal override void Arrange(Box bounds)
    {
        var room = bounds.Inset(Padding);
        var align = Alignment.Fraction();
        var (perFlex, spare) = Share(room.Size);
        // Y points up, so a column starts at its top edge and moves down: with 40 spare and
        // align.Y 0.5 it starts 20 lower. A negative spare spills over instead.
        var along = Flow == Flow.Row ? room.Min.X + spare * align.X : room.Max.Y - spare * (1 - align.Y);
        foreach (var item in Items)
        {
            var width = WidthOf(item, room.Width, perFlex);
            var size = new Vector2(width, HeightOf(item, width, room.Height, perFlex));
            var corner = room.Min + (room.Size - size) * align;
            // Occupy takes the bottom left corner, while a column's cursor is at the child's top.
            item.Occupy(
                Flow == Flow.Row ? corner with { X = along } : corner with { Y = along - size.Y },
                size,
                bounds
            );
            along += Flow == Flow.Row ? size.X + Spacing : -size.Y - Spacing;
        }
    }

    private protected override float InnerWidth()
    {
        // Flexing children count with their own width here, as there is no room to share yet.
        var width = Flow == Flow.Row ? Gaps : 0;
        foreach (var item in Items)
            width = Flow == Flow.Row ? width + item.WantedWidth() : Math.Max(width, item.WantedWidth());
        return width;
    }

    private protected override float InnerHeight(float width)
    {
        // A row's flexing widths must be known before heights are asked; Share reads no height for
        // a row.
        var perFlex = Flow == Flow.Row ? Share(new Vector2(width, 0)).PerFlex : 0;
        var height = Flow == Flow.Row ? 0 : Gaps;
        foreach (var item in Items)
        {
            var wanted = item.WantedHeight(WidthOf(item, width, perFlex));
            height = Flow == Flow.Row ? Math.Max(height, wanted) : height + wanted;
        }
        return height;
    }

    /// <summary>The length that one unit of flex gets, and the length that nobody takes.</summary>
    private (float PerFlex, float Spare) Share(Vector2 room)
    {
        var left = (Flow == Flow.Row ? room.X : room.Y) - Gaps;
        var flex = 0f;
        foreach (var item in Items)
            if (item.Flex > 0)
                flex += item.Flex;
            else
                left -= Flow == Flow.Row ? item.WantedWidth() : item.WantedHeight(WidthOf(item, room.X, 0));
        // In a row 300 wide with spacing 10, a child of 80 and flexes 1 and 3 leave 200, so they
        // get 50 and 150. With nothing left, flexing children get zero.
        return flex > 0 && left > 0 ? (left / flex, 0) : (0, left);
    }

    /// <summary>
    /// In a column only a fitted width is capped at the room; a fixed one may stick out.
    /// </summary>
    private float WidthOf(UiRect item, float room, float perFlex) =>
        Flow switch
        {
            Flow.Row => item.Flex > 0 ? item.Flex * perFlex : item.WantedWidth(),
            _ when StretchesChildren && !item.KeepsWidth => room,
            _ => item.FitWidth ? Math.Min(item.WantedWidth(), room) : item.WantedWidth(),
        };

    private float HeightOf(UiRect item, float width, float room, float perFlex) =>
        Flow switch
        {
            Flow.Row when StretchesChildren && !item.KeepsHeight => room,
            Flow.Column when item.Flex > 0 => item.Flex * perFlex,
            _ => item.WantedHeight(width),
        };
}
