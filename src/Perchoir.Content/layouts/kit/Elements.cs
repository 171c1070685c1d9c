namespace Perchoir.Content;

/// <summary>
/// Sizes, places and names the kit's elements, which are nodes that stand outside the scene until a container adopts
/// them. An element with a size of its own keeps it; any other takes the room that its row or column leaves.
/// </summary>
public static class Elements
{
    /// <summary>An element that shows nothing and has no size of its own.</summary>
    public static Node New(string name)
    {
        var node = new Node(name);
        node.Add<UiRect>();
        return node;
    }

    extension(Node node)
    {
        /// <summary>Adopts more children; null ones are left out.</summary>
        public Node With(params Node?[] children)
        {
            foreach (var child in children.OfType<Node>())
            {
                child.SetParent(node, keepWorldPose: false);
                if (child.Rect.Flex == 0 && node.Get<Stack>() is { } stack && WantsRoom(child, stack.Flow))
                    child.Rect.Flex = 1;
            }
            return node;
        }

        /// <summary>Makes a template's root take the size of an element and show it, as a row of a list does.</summary>
        public Node Wrapping(Node element)
        {
            node.Add(new Stack { StretchesChildren = true });
            var (outer, inner) = (node.Rect, element.Rect);
            (outer.FitWidth, outer.FitHeight) = (inner.KeepsWidth, true);
            (outer.KeepsWidth, outer.KeepsHeight) = (inner.KeepsWidth, inner.KeepsHeight);
            return node.With(element.Flex());
        }

        public Node Named(string name) => node.Set(_ => node.Name = name);

        public Node Hidden() => node.Set(_ => node.Active = false);

        /// <summary>Hands out the node itself, or the first component of a type on or under it.</summary>
        public Node Out<T>(out T part)
            where T : class?
        {
            part = node.SelfAndDescendants(includeInactive: true)
                .SelectMany(below => below.Components)
                .Prepend<object>(node)
                .OfType<T>()
                .First();
            return node;
        }

        public Node Sized(float side) => node.Sized(side, side);

        public Node Sized(float width, float height) => node.Wide(width).Tall(height);

        public Node Wide(float width) =>
            node.Set(rect =>
                (rect.ExtraSize, rect.FitWidth, rect.KeepsWidth) = (rect.ExtraSize with { X = width }, false, true)
            );

        public Node Tall(float height) =>
            node.Set(rect =>
                (rect.ExtraSize, rect.FitHeight, rect.KeepsHeight) = (rect.ExtraSize with { Y = height }, false, true)
            );

        /// <summary>Just as wide as its content.</summary>
        public Node Snug() => node.Set(rect => rect.FitWidth = rect.KeepsWidth = true);

        /// <summary>Takes a share of the length that is left along its row or column.</summary>
        public Node Flex(float share = 1) => node.Set(rect => rect.Flex = share);

        /// <summary>
        /// Leaves the flow and sits at a corner, a side or the centre of its parent. The offsets count inwards from an
        /// edge, and rightwards or upwards from the middle.
        /// </summary>
        public Node At(Align point, float x = 0, float y = 0) =>
            node.Set(rect =>
            {
                var fraction = point.Fraction();
                rect.Pin(point, rect.ExtraSize, new Vector2(fraction.X == 1 ? -x : x, fraction.Y == 1 ? -y : y));
                rect.IgnoresLayout = true;
                rect.FitWidth |= !rect.KeepsWidth && node.Get<Arranger>() is not null;
            });

        /// <summary>Leaves the flow and covers its parent, less margins.</summary>
        public Node Filling(Insets margins = default) => node.Between(0, 0, 1, 1, margins);

        /// <summary>Leaves the flow and covers a part of its parent, given in fractions from the bottom left corner.</summary>
        public Node Between(float left, float bottom, float right, float top, Insets margins = default) =>
            node.Set(rect =>
            {
                (rect.IgnoresLayout, rect.FitWidth, rect.FitHeight) = (true, false, false);
                rect.Stretch(new Vector2(left, bottom), new Vector2(right, top), margins);
            });

        /// <summary>Anticlockwise.</summary>
        public Node Turned(float degrees) => node.Set(rect => rect.Rotation = degrees);

        public Node Spaced(float gap) =>
            node.Set(_ =>
            {
                node.Get<Stack>()?.Spacing = gap;
                node.Get<Grid>()?.Spacing = new Vector2(gap);
            });

        public Node Padded(Insets padding) => node.Set(_ => node.Require<Arranger>().Padding = padding);

        /// <summary>Aligns a text, or a container's children and the texts among them.</summary>
        public Node Aligned(Align alignment) =>
            node.Set(_ =>
            {
                node.Get<Label>()?.Alignment = alignment;
                node.Get<Arranger>()?.Alignment = alignment;
                foreach (var child in node.Children)
                    child.Get<Label>()?.Alignment = Align.Left + (int)(alignment.Fraction().X * 2);
            });

        /// <summary>Colours a text or tints a picture.</summary>
        public Node Tinted(Color color) =>
            node.Set(_ =>
            {
                node.Get<Label>()?.Color = color;
                node.Get<Image>()?.Tint = color;
            });

        /// <summary>Gives the node a background, or another one. It stops the pointer.</summary>
        public Node Skinned(UiSkin skin) => node.Set(_ => skin.Dress(node.Get<Image>() ?? node.Add<Image>()));

        /// <summary>Lets the pointer through the element and all that it holds.</summary>
        public Node Intangible() => node.Set(_ => (node.Get<Opacity>() ?? node.Add<Opacity>()).BlocksPointer = false);

        private Node Set(Action<UiRect> change)
        {
            change(node.Rect);
            return node;
        }
    }

    private static bool WantsRoom(Node node, Flow flow) =>
        node.Rect is { IgnoresLayout: false } rect
        && (
            flow == Flow.Row
                ? !rect.KeepsWidth && !rect.FitWidth
                : !rect.KeepsHeight
                    && (
                        !rect.FitHeight
                        || (node.Get<Stack>() is not null && node.Children.Any(child => WantsRoom(child, flow)))
                    )
        );
}
