namespace Perchoir.gameplay;

/// <summary>An adult's sight: a fan of rays from its head to a row of points, cast one at a time.</summary>
internal sealed class ChampVision
{
    /// <summary>Narrow enough for a child not to stand between two rays.</summary>
    private const float EcartPoints = 0.7f;

    /// <summary>The drawing stops short of the rays, so that a child on its rim is truly seen.</summary>
    private const float MargeDessin = 0.7f;

    private static readonly LayerMask Visibles = LayerMask.Of(Layers.Enfant, Layers.obstacle, Layers.selectedEnfant);

    private readonly Node tete;
    private readonly List<Node> points;
    private readonly float longueurRay;
    private int indexRaycast;

    /// <summary>Fills the row from its first point, on the left, to that point's mirror.</summary>
    public ChampVision(Node tete, List<Node> points)
    {
        (this.tete, this.points) = (tete, points);
        longueurRay = Vector3.Distance(points[0].Position, tete.Position);

        var (parent, gauche) = (points[0].Parent!, points[0].LocalPosition);
        var droite = gauche with { X = Math.Abs(gauche.X) };
        points.Add(parent.AddChild("droite", droite));
        var nombre = (int)(Vector3.Distance(gauche, droite) / EcartPoints);
        for (var i = 1; i <= nombre; i++)
            points.Add(parent.AddChild($"V{points.Count}", Vector3.Lerp(gauche, droite, (float)i / nombre)));
    }

    public void Dessiner(FanView dessin)
    {
        var gauche = points[0].LocalPosition;
        dessin.Fill = Math.Abs(float.Atan2Pi(-gauche.X, gauche.Z));
        dessin.Size = 2 * (longueurRay - MargeDessin);
    }

    /// <summary>Casts the next ray, and returns the child that it notices.</summary>
    public Enfant? Balayer()
    {
        var oeil = tete.Position;
        var ray = new Ray(oeil, (points[indexRaycast].Position - oeil).NormalizedOrZero());
        indexRaycast = (indexRaycast + 1) % points.Count;
        if (Physics.Raycast(ray, longueurRay, Visibles)?.Body?.Node.Get<Enfant>() is not { EstDisponible: true } enfant)
            return null;
        var ecart = enfant.Node.Position - oeil;
        return float.Hypot(ecart.X, ecart.Y) <= longueurRay - enfant.getDistanceEntreeAdulte() ? enfant : null;
    }
}
