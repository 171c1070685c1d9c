namespace Perchoir.Content;

/// <summary>One adult on one round.</summary>
/// <param name="Id">The name that the player reads, "_", and a word that sets it apart and names its message.</param>
/// <param name="Round">A place's id, "." and one of its routes.</param>
/// <param name="SendsTo">Where a punished child ends up, out of every adult's way.</param>
internal sealed record AdultRole(string Id, Look Look, string Round, Wits Wits, Penalty Penalty, Vector3 SendsTo)
{
    /// <summary>Hidden until an event calls for it.</summary>
    public bool IsGuest { get; init; }

    public bool IsMan => Look != Cast.SchoolMistress && Look != Cast.Farmer;

    public string Message => $"adulte.{Id.Split('_')[1]}.attrape";
}

/// <summary>How hard an adult is to slip past: metres a second, metres, degrees, and the least seconds of a halt.</summary>
internal sealed record Wits(float Walk, float Run, float Sight, float FieldOfView, int Pause);

/// <summary>What a catch costs: a share of some stacks, and the length of a lock or a detention.</summary>
internal sealed record Penalty(EnumTypePunition Kind, int Stacks = 0, float Percent = 0, int Seconds = 0);

/// <summary>Who keeps watch where. The farther from home, the sharper the eyes and the dearer the catch.</summary>
internal static class AdultRoles
{
    // An untrained child walks at 3.8: it outruns the drowsy with ease, and the keen only just.
    private static readonly Wits Drowsy = new(Walk: 1.1f, Run: 2.2f, Sight: 4.8f, FieldOfView: 64, Pause: 4);
    private static readonly Wits Watchful = new(Walk: 1.5f, Run: 3, Sight: 5.4f, FieldOfView: 70, Pause: 3);
    private static readonly Wits Keen = new(Walk: 1.7f, Run: 3.4f, Sight: 6.2f, FieldOfView: 70, Pause: 2);
    private static readonly Wits Squinting = new(Walk: 1.3f, Run: 2.6f, Sight: 3.9f, FieldOfView: 110, Pause: 3);

    private static readonly Penalty Warning = new(EnumTypePunition.AVERTISSEMENT);
    private static readonly Penalty Detention = new(EnumTypePunition.PUNIR, Seconds: 60);

    public static IReadOnlyList<AdultRole> All =>
        field ??= [
            new("M. Grondin_village", Cast.Beadle, "1.westStreet", Drowsy, Warning, Home),
            new("M. Pommerleau_verger", Cast.Orchardist, "2.orchard", Drowsy, Warning, Gate("2", "1")),
            new(
                "Capitaine Goéland_port",
                Cast.HarbourMaster,
                "3.point",
                Watchful,
                new(EnumTypePunition.PRENDRE, Stacks: 2, Percent: 25),
                Gate("1", "3")
            ),
            new(
                "M. Lépine_foret",
                Cast.Gamekeeper,
                "4.sugarBush",
                Keen,
                new(EnumTypePunition.CABANE, Stacks: 1, Percent: 25, Seconds: 120),
                Gate("2", "4")
            ),
            new("M. Beaumoulin_riviere", Cast.Miller, "5.bridge", Watchful, Detention, Entry("7")),
            new(
                "Mme Pommerleau_ferme",
                Cast.Farmer,
                "6.yard",
                Keen,
                new(EnumTypePunition.PRENDRE, Stacks: 3, Percent: 30),
                Gate("6", "1")
            ),
            new("Mlle Pinson_ecole", Cast.SchoolMistress, "7.watch", Drowsy, Detention, Entry("7")),
            new("Mlle Pinson_lunettes", Cast.SchoolMistress, "2.trail", Squinting, Detention, Entry("7"))
            {
                IsGuest = true,
            },
            new("M. Beaumoulin_foire", Cast.Miller, "1.eastStreet", Drowsy, Warning, Home) { IsGuest = true },
        ];

    private static Vector3 Home => Places.Get("1").Origin + Places.Get("1").Children[Enfants.Avatar].Position;

    private static Vector3 Entry(string place) => Places.Get(place).Origin + Places.Get(place).Entry.Position;

    /// <summary>In a place, before its way out to another.</summary>
    private static Vector3 Gate(string place, string towards) =>
        Places.Get(place).Origin + Places.Get(place).Portals.First(portal => portal.Target == towards).From.Position;
}
