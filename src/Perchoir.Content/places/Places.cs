namespace Perchoir.Content;

/// <summary>The outdoor world. The first place is where a new game starts.</summary>
public static class Places
{
    public static IReadOnlyList<PlacePlan> All =>
        field ??= [
            Village.Plan(),
            Clearing.Plan(),
            Port.Plan(),
            MapleForest.Plan(),
            River.Plan(),
            Farm.Plan(),
            SchoolYard.Plan(),
        ];

    public static PlacePlan Get(string id) => All.First(place => place.Id == id);
}
