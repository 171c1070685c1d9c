/*
 * Holds one list of first names for boys and one for girls, each written as a single string and
 * cut into an array once, when the static fields are initialised.
 */
namespace Perchoir.Content;

/// <summary>Made-up first names for a player who cannot think of one.</summary>
public static class FirstNames
{
    public static readonly string[] Boys = Words(
        "Albérin Baptilou Barnabou Bertilo Caliméon Célestou Cyprilou Dorélien Éloibert Fabilou Firmilo Florimon "
            + "Gaspillon Gédélin Honorin Isidou Jolibert Léopin Lubinot Marcelou Mirabin Noélio Octavin Ovilou "
            + "Philémir Quentilo Romarin Siméric Théolin Timoléo Ulysson Valérin Wilfrin Zéphirou"
    );

    public static readonly string[] Girls = Words(
        "Adélune Amarine Aurélune Bérénille Blandelle Capucelle Célestille Clémentille Delphinette Églantille "
            + "Élodine Fanélie Florabelle Gaëline Héloline Isalune Jolianne Léonille Lilouette Maëlune Marjolie "
            + "Mirabine Noiseline Odélia Ombrelune Perlinette Philomie Rosélune Sidonelle Théodine Ursélie Violanne "
            + "Yséline Zéphirine"
    );

    /// <summary>
    /// Cuts at each space and keeps empty entries, so a doubled or trailing space would yield an
    /// empty name. The space ending each joined piece is needed: without it, "Florimon" and
    /// "Gaspillon" would become one name.
    /// </summary>
    private static string[] Words(string names) => names.Split(' ');
}
