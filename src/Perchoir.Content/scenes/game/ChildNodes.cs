/*
 * Builds the nodes of the playable children and of the two avatars. AddBand puts the avatars at
 * the starting spot, then walks through the cast and sets each child either beside them or at its
 * home. Both paths end in Equip, which adds the collider, movement, selection ring, direction
 * arrow and Enfant to a node that already has its figure. Equip leaves Icone unset, so its callers
 * assign the portrait on the Enfant it returns.
 */
namespace Perchoir.Content;

/// <summary>The children as the rules need them: bodies that walk, can be tapped and are heard.</summary>
public static class ChildNodes
{
    /// <summary>
    /// The adults' speeds are balanced against this: the keenest of them runs at 3.4, so a lower
    /// value here can let them catch up.
    /// </summary>
    private const float WalkingSpeed = 3.8f;
    /// <summary>
    /// Sizes both the noise sprite and its trigger, so the circle on the ground matches the area
    /// that reacts.
    /// </summary>
    private const float NoiseRadius = 2.6f;

    /// <summary>Adds the boy's and the girl's avatar, of which the game keeps one, and their manager.</summary>
    public static EnfantManager AddAvatars(Node manager, Node container, Spot spot) =>
        manager.Add(
            new EnfantManager
            {
                EnfantsDisponnibleGO = container,
                avatarManager = AvatarWorkshop.Add(
                    manager.AddChild("Avatars"),
                    AddAvatar(container, spot, Wardrobe.Boy),
                    AddAvatar(container, spot, Wardrobe.Girl),
                    Detail.World
                ),
                flecheSelection = WorldEffects.SelectionArrow,
                prefabMarqueurClick = WorldEffects.TapMarker,
                PrefabCanneAPeche = InHand(nameof(HandTools.FishingRod), HandTools.FishingRod),
                PrefabLancePierre = InHand(nameof(HandTools.Slingshot), HandTools.Slingshot),
            }
        );

    /// <summary>Adds everybody. Those who are not in the starting band wait hidden, each in its own place.</summary>
    internal static void AddBand(Node manager, Node container, Staging staging)
    {
        var start = HomeOf(Enfants.Avatar);
        AddAvatars(manager, container, start);
        // The index counts the whole cast, in the band or not. A child's place beside the avatar
        // therefore stays the same whoever else comes along, and absent ones leave a gap.
        foreach (var (i, look) in Cast.Children.Index())
        {
            // Throws if a look's name is not a member of Enfants, so the two must be kept in step.
            var id = Enum.Parse<Enfants>(look.Name);
            var inBand = staging.Companions.Contains(id);
            // Rows of four, using integer division for the row: child 0 is offset by (1.3, 0),
            // child 5 by (2.4, -1.3). The rest of the starting spot is kept.
            var beside = start with
            {
                Position = start.Position + MapSpace.Position((1.3 + 1.1 * (i % 4), -1.3 * (i / 4))),
            };
            var node = (inBand ? beside : HomeOf(id)).AddTo(container, look.Name);
            node.Active = inBand;
            Equip(node, look.Dress(node), id).Icone = look.Portrait();
        }
    }

    private static Spot HomeOf(Enfants id)
    {
        // The first place that lists the child wins. A child listed nowhere gets the entry of the
        // first place, through the default on the next line. Spots are relative to their place,
        // hence the added origin.
        var plan = Places.All.FirstOrDefault(plan => plan.Children.ContainsKey(id)) ?? Places.All[0];
        var spot = plan.Children.GetValueOrDefault(id, plan.Entry);
        return spot with { Position = plan.Origin + spot.Position };
    }

    /// <summary>
    /// Both avatars share a name, a spot and an id. The wardrobe decides only the portrait here;
    /// the skeleton stays bare and its node is handed on to AvatarWorkshop.
    /// </summary>
    private static Node AddAvatar(Node container, Spot spot, Wardrobe wardrobe)
    {
        var node = spot.AddTo(container, nameof(Enfants.Avatar));
        Equip(node, Wardrobe.BareSkeleton(node), Enfants.Avatar).Icone = AvatarWorkshop.StandInPortrait(wardrobe);
        return node;
    }

    private static Enfant Equip(Node node, Figure figure, Enfants id)
    {
        (node.Tag, node.Layer) = (Tags.Enfant, Layers.Enfant);
        // The capsule is centred at half its height, so it runs from the feet at 0 to 1.5.
        node.Add<Body>();
        node.Add(
            new CapsuleCollider
            {
                Center = Vector3.UnitY * 0.75f,
                Radius = 0.45f,
                Height = 1.5f,
            }
        );
        node.Add(new NavAgent { Speed = WalkingSpeed });
        node.Add<CharacterMover>();
        node.Add(new AudioSource { Output = Sounds.EffectsGroup, IsPositional = true });
        node.Add<EtatController>();
        node.Add<Deplacement>();
        AddSelectionRing(node);
        AddDirectionArrow(node);
        return node.Add(
            new Enfant
            {
                Id = id,
                Description_key = $"enfant.{id}.description",
                CapaciteeLevel = StartingSkills.Of(id),
                MainUtilisationDroite = figure.RightHand,
                MainUtilisationGauche = figure.LeftHand,
                PointMarqueur = figure.Marker,
                scaleBruitMin = 0.35f,
            }
        );
    }

    private static void AddSelectionRing(Node child)
    {
        var ring = WorldSprites.LayFlat(child, "Selection", WorldSprites.SelectionRing, width: 1.6f);
        ring.Active = false;

        // Hangs under the selection ring, so it lies flat with it and is hidden with it. The name
        // comes from Enfant, so change it there and not here.
        var noise = ring.AddChild(Enfant.nomObjetBruit);
        // A sprite is sized by its full width, a collider by its radius: 5.2 against 2.6.
        noise.Add(new SpriteView(WorldSprites.NoiseRing) { Width = 2 * NoiseRadius });
        noise.Add(new CapsuleCollider { Radius = NoiseRadius, IsTrigger = true });
    }

    /// <summary>Far enough out that an arrow pointing away from the camera clears the child's head.</summary>
    private const float ArrowReach = 2.3f;

    private static void AddDirectionArrow(Node child)
    {
        // FlecheDirection sits on the holder, which stays active, and is given the pivot, which
        // starts hidden. The arrow lies out along the pivot's z, so turning the pivot carries it
        // round the child.
        var holder = child.AddChild("Direction");
        var pivot = holder.AddChild("Fleche");
        pivot.Active = false;
        // Z swings between 2.12 and 2.48. X and Y are kept, so the arrow stays at the height where
        // LayFlat put it.
        WorldSprites
            .LayFlat(pivot, "Arrow", WorldSprites.Pointer, width: 1.5f, Shading.Overlay)
            .Add(
                new SceneryMotion(
                    (arrow, time) =>
                        arrow.LocalPosition = arrow.LocalPosition with { Z = ArrowReach + 0.18f * MathF.Sin(5 * time) }
                )
            );
        holder.Add(new FlecheDirection { fleche = pivot });
    }

    /// <summary>
    /// The model is built under the template's node before ItemEnMain joins it; the Animator that
    /// it returns is not needed here.
    /// </summary>
    private static Template InHand(string name, Func<Node, Animator> model) => new(name, node =>
        {
            model(node);
            node.Add<ItemEnMain>();
        });
}
