/*
 * Derives text keys, pictures, models and scene templates for each table from the ids that its
 * rows hold. Apply changes the design in place, one table after another, and overwrites whatever a
 * row gave for these fields. Tables.Load calls it after the last file is read, so that replaced
 * tables are completed too, and before MissionConventions.Apply, which reads the furniture
 * pictures.
 */
namespace Perchoir.Content;

/// <summary>Fills in what follows from a row's id, so that the tables need not repeat it: text keys, pictures and templates.</summary>
internal static class TableConventions
{
    public static void Apply(GameDesign.GameDesign design)
    {
        foreach (var item in design.items)
        {
            (item.titre, item.description_key) = Keys("item", item.id);
            // The icon is set first because the disabled one is a greyed version of it.
            item.icone = ItemIcons.Of(item.id);
            item.iconeDisable = item.icone.Greyed();
        }

        foreach (var recipe in design.transformer.Concat(design.cuisiner))
        {
            // A recipe is named and pictured after the first thing it gives, so donne must have at
            // least one entry. It shares that item's texts and has none of its own.
            var product = recipe.donne[0].item.ToString();
            // The id drops underscores and capitals while the text keys keep the enum's spelling:
            // a product A_B gives the id ab but the key item.A_B.titre.
            recipe.id = Tables.RecipeIdOf(recipe.donne[0].item);
            (recipe.titre, recipe.description_key) = Keys("item", product);
            recipe.icone = ItemIcons.Of(product);
        }

        foreach (var piece in design.meubles)
        {
            (piece.titre, piece.description_key) = Keys("meuble", piece.id);
            // The id must be spelt as a member of Meubles, capitals included, or Parse throws and
            // the load stops.
            var kind = Enum.Parse<Meubles>(piece.id);
            (piece.icone, piece.prefabMeuble) = (FurnitureModels.Of(kind).Icon, FurnitureNodes.Of(kind));
        }

        foreach (var decoration in design.decorations)
        {
            // As with furniture, an id that Decorations does not know stops the load.
            var kind = Enum.Parse<Decorations>(decoration.id);
            var model = DecorationModels.Of(kind);
            decoration.prefabDecoration = FurnitureNodes.Of(kind);
            (decoration.titre, decoration.description_key) = Keys("decoration", decoration.id);
            (decoration.estMurale, decoration.couleurNormaleSeulement) = (model.IsOnWall, model.HasNormalPaintOnly);
            (decoration.iconeNormale, decoration.textureNormale) = Painted(model, DecorationPaint.Normal);
            (decoration.iconeBleu, decoration.textureBleu) = Painted(model, DecorationPaint.Blue);
            (decoration.iconeRouge, decoration.textureRouge) = Painted(model, DecorationPaint.Red);
            (decoration.iconeJaune, decoration.textureJaune) = Painted(model, DecorationPaint.Yellow);
        }

        foreach (var treehouse in design.cabanes)
        {
            (treehouse.titre, treehouse.description_key) = Keys("cabane", treehouse.id);
            (treehouse.icone, treehouse.prefabCabane) = (TreehouseExterior.Icon, TreehouseNodes.Entrance);
        }

        foreach (var activity in design.activiters)
        {
            // Activities are pictured by their type, not by an id, so two of the same type look
            // alike.
            activity.icone = ActivityIcons.Of(activity.type.ToString());
            activity.iconeDisable = activity.icone.Greyed();
        }

        foreach (var lesson in design.aprentissage)
        {
            (lesson.titre, lesson.descriptionCapaciter) = Keys("capacite", lesson.id.ToString());
            // These two keys do not end like those that Keys builds, so they are written out here.
            lesson.descriptionEffetMonterNiveau = $"capacite.{lesson.id}.effet";
            lesson.naration = $"voix.{lesson.id}.description";
            lesson.icone = SkillIcons.Of(lesson.id.ToString());
        }
    }

    private static (Sprite, Texture) Painted(DecorationModel model, DecorationPaint paint) =>
        (model.Icon(paint), model.Texture(paint));

    private static (string Title, string Description) Keys(string table, string id) =>
        ($"{table}.{id}.titre", $"{table}.{id}.description");
}
