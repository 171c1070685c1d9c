/*
 * Pairs the ids of the workshop's screens and popups with the methods that lay them out. Install
 * hands each pair to Layouts.Add, mostly through Screen or Sheet, which wrap the layout in a step
 * that sets interfaceDeCabane. The tables load on the first read of Design, and later reads share
 * the same object.
 */
using idUI = Perchoir.UI.UI.idUI;

namespace Perchoir.Content;

/// <summary>Files the screens and popups of the treehouse's furniture.</summary>
public static class WorkshopLayouts
{
    /// <summary>
    /// Lazy runs the load once even if several threads ask together. It also keeps an exception
    /// from the load and throws it again at each later read.
    /// </summary>
    private static readonly Lazy<GameDesign.GameDesign> Loaded = new(() => Tables.Load());

    /// <summary>The tables, from which the lists get their buttons.</summary>
    internal static GameDesign.GameDesign Design => Loaded.Value;

    public static void Install()
    {
        // The compiler checks that a layout accepts the type beside it, but not that the id
        // belongs to that type.
        Screen<EcranListeConstruction>(idUI.LISTE_CONSTRUCTION, ProductLists.FurniturePage);
        Screen<EcranListeTransformation>(idUI.LISTE_TRANSFORMATION, ProductLists.WorkbenchPage);
        Screen<EcranListeRecette>(idUI.LISTE_RECETTE, ProductLists.KitchenPage);
        Screen<EcranListeApprentissage>(idUI.LISTE_APRENTISSAGE, LessonLayouts.LessonsPage);
        Screen<EcranListeDecoration>(idUI.LISTE_DECORATION, ColorPages.Shed);
        Screen<EcranGarderobe>(idUI.GARDEROBE, ColorPages.Closet);
        Screen<EcranConstruction>(idUI.ECRAN_CONSTRUCTION, PlacementScreen.LayOut);

        Sheet<PopupEtabli>(Popup.id.ETABLI, ProductLists.WorkbenchChoice);
        Sheet<PopupListeConstruction>(Popup.id.LISTE_CONSTRUCTION, ProductLists.FurniturePopup);
        Sheet<PopupListeTransformation>(Popup.id.LISTE_TRANSFORMATION, ProductLists.WorkbenchPopup);
        Sheet<PopupFicheRecette>(Popup.id.FICHE_RECETTE, ProductSheets.Dish);
        Sheet<PopupFicheTransformation>(Popup.id.FICHE_TRANSFORMATION, ProductSheets.Transformation);
        Sheet<PopupFicheApprentissage>(Popup.id.FICHE_APPRENTISSAGE, LessonLayouts.LessonSheet);
        Sheet<PopupListeApprentissage>(Popup.id.LISTE_APRENTISSAGE, LessonLayouts.LessonsPopup);
        Sheet<PopupFicheConstruction>(Popup.id.FICHE_CONSTRUCTION, ProductSheets.Construction);

        // These two skip Sheet, so interfaceDeCabane is not set for them here.
        Layouts.Add<PopupFicheConstructionCabane>(Popup.id.FICHE_CONSTRUCTION_CABANE, ProductSheets.Treehouse);
        Layouts.Add<PopupListeActiviterEnCour>(Popup.id.LISTE_ACTIVITER_EN_COUR, JobList.LayOut);
    }

    private static void Screen<T>(idUI id, Action<Node, T> layOut)
        where T : UI.UI, new() => Layouts.Add<T>(id, (root, screen) =>
        {
            // Set before layOut runs, so that a layout can rely on it.
            screen.interfaceDeCabane = true;
            layOut(root, screen);
        });

    private static void Sheet<T>(Popup.id id, Action<Node, T> layOut)
        where T : Popup, new() => Layouts.Add<T>(id, (root, popup) =>
        {
            popup.interfaceDeCabane = true;
            layOut(root, popup);
        });
}
