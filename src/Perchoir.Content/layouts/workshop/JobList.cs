/*
 * Lays out the popup that lists activities under way. LayOut gives the popup the JobCard template
 * and an empty scrolling list, and the popup's own code supplies the cards.
 */
namespace Perchoir.Content;

/// <summary>The list of who is doing what, and of what waits to be collected.</summary>
internal static class JobList
{
    /// <summary>
    /// The collect button starts hidden in the same row as the gauge and is flexible, so it can
    /// fill free width once shown. The card as a whole is a second button, btnActiviter.
    /// </summary>
    private static readonly Template JobCard = Layouts.Template<ElementCanvasActivite>(
        (root, card) =>
            root.Wrapping(
                    Card(
                        Row(
                            Portrait(out card.portrait, 120),
                            Picture(out card.iconeActiviter, 96),
                            SharedParts.TimedGauge(Crayons.Orange, out card.barreProgression),
                            Button("taches.recolter", Tone.Go, out card.btnCollecter).Flex().Hidden(),
                            Picture(out card.iconeRessouce, 96)
                        )
                    )
                )
                .Pressable(out card.btnActiviter)
    );

    public static void LayOut(Node root, PopupListeActiviterEnCour popup)
    {
        popup.elementActiviter = JobCard;
        Sheet(
                root,
                width: 1140,
                Title("taches.titre"),
                ScrollList(out popup.conteneurActiviter).Tall(560),
                Button("commun.continuer", Tone.Go, out popup.btnContinuer)
            )
            .Outside(out popup.zoneExterieur);
    }
}
