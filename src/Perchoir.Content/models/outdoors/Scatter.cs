namespace Perchoir.Content;

/// <summary>Draws from a seeded generator, for scenery that is irregular but always the same.</summary>
public static class Scatter
{
    extension(Random dice)
    {
        public float Between(double low, double high) => (float)double.Lerp(low, high, dice.NextDouble());

        public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

        /// <summary>A point spread evenly over a disc about the origin.</summary>
        public Vector2 Within(double radius)
        {
            var (sin, cos) = MathF.SinCos(dice.Between(0, Math.Tau));
            return new Vector2(sin, cos) * MathF.Sqrt(dice.NextSingle()) * (float)radius;
        }
    }

    /// <summary>Builders at random points of a disc about this one, each turned its own way.</summary>
    public static IEnumerable<MeshBuilder> Strewn(this MeshBuilder m, Random dice, int count, double radius) =>
        Enumerable.Range(0, count).Select(_ => m.At(((Xy)dice.Within(radius)).OnGround()).Turned(dice.Between(0, 360)));
}
