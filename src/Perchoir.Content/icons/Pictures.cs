/*
 * Holds the interface's shared sprites in static fields, made once when the class is first used
 * and then read by the layouts. A few are looked up by key in ItemIcons and SkillIcons; the others
 * are drawn by handing Pen.Icon a name and a drawing function, from PictureArt, from Motifs or
 * written in place. The name comes from nameof, so renaming a field also changes the name its icon
 * is made under. Filling these fields also starts SkillIcons, and an exception in one initialiser
 * makes the whole class unusable.
 */
namespace Perchoir.Content;

/// <summary>The coloured pictures of the interface: shortcuts, counters and badges.</summary>
public static class Pictures
{
    /// <summary>
    /// The keys are plain strings that the compiler cannot check, and their spelling differs: one n
    /// here, two in the key of the next line. Copy them exactly.
    /// </summary>
    public static readonly Sprite Coins = ItemIcons.Of("monaie");
    public static readonly Sprite Sweets = ItemIcons.Of("superMonnaie");
    public static readonly Sprite Experience = ItemIcons.Of("xp");
    public static readonly Sprite Slingshot = ItemIcons.Of("fronde");
    /// <summary>
    /// Reuses the sprite that SkillIcons drew from PictureArt.Medal. The key must stay in that
    /// class's table, since a missing one throws while this class is being initialised.
    /// </summary>
    public static readonly Sprite Reputation = SkillIcons.Of("Reputation");
    /// <summary>
    /// Motifs.Star is called with a colour and returns the drawing, whereas Motifs.Sparkle below
    /// takes no colour and is passed as the drawing itself.
    /// </summary>
    public static readonly Sprite Star = Pen.Icon(nameof(Star), Motifs.Star(Crayons.Gold));
    public static readonly Sprite Heart = Pen.Icon(nameof(Heart), Motifs.Heart(Crayons.Red));
    public static readonly Sprite Sparkle = Pen.Icon(nameof(Sparkle), Motifs.Sparkle);
    public static readonly Sprite Leaf = Pen.Icon(nameof(Leaf), Motifs.MapleLeaf(Crayons.Orange));
    public static readonly Sprite Bag = Pen.Icon(nameof(Bag), PictureArt.Bag);
    public static readonly Sprite Map = Pen.Icon(nameof(Map), PictureArt.Map);
    public static readonly Sprite Market = Pen.Icon(nameof(Market), PictureArt.Market);
    public static readonly Sprite Missions = Pen.Icon(nameof(Missions), PictureArt.Scroll);
    public static readonly Sprite Friends = Pen.Icon(nameof(Friends), PictureArt.Friends);
    public static readonly Sprite Workbench = Pen.Icon(nameof(Workbench), PictureArt.Workbench);
    public static readonly Sprite Kitchen = Pen.Icon(nameof(Kitchen), PictureArt.Pot);
    public static readonly Sprite ChildSheet = Pen.Icon(nameof(ChildSheet), PictureArt.ChildSheet);
    public static readonly Sprite Home = Pen.Icon(nameof(Home), PictureArt.Home);
    public static readonly Sprite Treehouse = Pen.Icon(nameof(Treehouse), PictureArt.Treehouse);
    public static readonly Sprite Wardrobe = Pen.Icon(nameof(Wardrobe), PictureArt.Shirt);
    public static readonly Sprite Decoration = Pen.Icon(nameof(Decoration), PictureArt.Paint);
    public static readonly Sprite Furniture = Pen.Icon(nameof(Furniture), PictureArt.Chair);
    public static readonly Sprite Letter = Pen.Icon(nameof(Letter), PictureArt.Letter);
    public static readonly Sprite Gift = Pen.Icon(nameof(Gift), PictureArt.Gift);
    public static readonly Sprite Padlock = Pen.Icon(nameof(Padlock), PictureArt.Padlock);
    public static readonly Sprite Hourglass = Pen.Icon(nameof(Hourglass), PictureArt.Hourglass);
    public static readonly Sprite Endurance = Pen.Icon(nameof(Endurance), PictureArt.Bolt);

    /// <summary>A golden pin with an exclamation mark.</summary>
    public static readonly Sprite MissionBadge = Pen.Icon(nameof(MissionBadge), PictureArt.MissionBadge);

    /// <summary>A golden disc for a button that a mission waits on.</summary>
    public static readonly Sprite MissionNotice = Pen.Icon(nameof(MissionNotice), PictureArt.MissionNotice);

    /// <summary>A red disc for the corner of a button.</summary>
    public static readonly Sprite Notice = Pen.Icon(nameof(Notice), PictureArt.Notice);
    /// <summary>
    /// Choices puts this in the corner of its tiles and swatches, and shows it while their button
    /// cannot be pressed.
    /// </summary>
    public static readonly Sprite Done = Pen.Icon(nameof(Done), PictureArt.Done);

    /// <summary>
    /// Two strokes, each from 22 to 78, cross at (50, 50).
    /// </summary>
    public static readonly Sprite Gain = Pen.Icon(nameof(Gain), pen => pen.Rod(Crayons.Lime, 24, "M50 22V78M22 50H78"));

    public static readonly Sprite Cross = Pen.Icon(nameof(Cross), pen =>
        pen.Rod(Crayons.Red, 18, "M28 28L72 72M72 28L28 72")
    );

    /// <summary>
    /// The disc comes first so that the arrows lie on it. The upper arrow has its tip at (70, 39)
    /// and the lower one at (30, 62), so they point opposite ways.
    /// </summary>
    public static readonly Sprite Swap = Pen.Icon(nameof(Swap), pen =>
        pen.Ball(Crayons.Blue, 50, 50, 42)
            .Line(Crayons.Snow, 8, "M29 39H70M59 28L70 39L59 50M71 62H30M41 51L30 62L41 73")
    );

    /// <summary>Marks an item that can be given to a child.</summary>
    public static readonly Sprite Usable = Pen.Icon(nameof(Usable), pen =>
        pen.Ball(Crayons.Green, 50, 50, 44)
            .Dot(Crayons.Snow, 50, 36, 15)
            .Flat(Crayons.Snow, "M25 73Q27 54 50 54T75 73Q50 86 25 73Z")
    );

    /// <summary>Points down.</summary>
    public static readonly Sprite Arrow = Pen.Icon(nameof(Arrow), PictureArt.Arrow);

    /// <summary>Points up.</summary>
    public static readonly Sprite Hand = Pen.Icon(nameof(Hand), PictureArt.Hand);
}
