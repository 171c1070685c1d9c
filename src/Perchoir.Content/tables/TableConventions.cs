namespace Perchoir.Content;

/// <summary>Fills in what follows from a row's id, so that the tables need not repeat it: text keys and pictures.</summary>
internal static class TableConventions
{
    public static void Apply(GameDesign.GameDesign design)
    {
        foreach (var item in design.items)
        {
            (item.titre, item.description_key) = Keys("item", item.id);
            item.icone = ItemIcons.Of(item.id);
            item.iconeDisable = item.icone.Greyed();
        }

        foreach (var activity in design.activiters)
        {
            activity.icone = ActivityIcons.Of(activity.type.ToString());
            activity.iconeDisable = activity.icone.Greyed();
        }

        foreach (var lesson in design.aprentissage)
        {
            (lesson.titre, lesson.descriptionCapaciter) = Keys("capacite", lesson.id.ToString());
            lesson.descriptionEffetMonterNiveau = $"capacite.{lesson.id}.effet";
            lesson.naration = $"voix.{lesson.id}.description";
            lesson.icone = SkillIcons.Of(lesson.id.ToString());
        }
    }

    private static (string Title, string Description) Keys(string table, string id) =>
        ($"{table}.{id}.titre", $"{table}.{id}.description");
}
