/*
 * Checks design records on their own, with no game running: values set through a method or
 * property are read back through the fields behind them, and new records are inspected for their
 * defaults.
 */
using Perchoir.GameDesign;

namespace Perchoir.Tests;

public sealed class DesignRecordTests
{
    [Fact]
    public void A_skill_level_is_read_and_written_by_skill_and_none_is_refused()
    {
        var levels = new CapaciteeLevel();
        levels.Set(Capacitee.Cuisinier, 3);
        levels.Set(Capacitee.LancePierre, 2);

        // Reading the field after Set shows that each skill maps to its own field; fishing was
        // never set and stays at 0.
        Assert.Equal((3, 2, 0), (levels.cuisiner, levels.Get(Capacitee.LancePierre), levels.Get(Capacitee.Pecher)));
        Assert.Equal(
            "Capacité invalide Aucun",
            Assert.Throws<ArgumentException>(() => levels.Get(Capacitee.Aucun)).Message
        );
        Assert.Throws<ArgumentException>(() => levels.Set(Capacitee.Aucun, 1));
    }

    [Fact]
    public void A_lesson_costs_its_base_until_the_list_sets_a_price()
    {
        var lesson = new Aprentissage { tempBaseRequisPourAugmenter = 60, xpBaseRequisAugmenter = 12 };
        Assert.Equal((60, 12), (lesson.Temps, lesson.Xp));

        (lesson.Temps, lesson.Xp) = (90, 18);
        // The price is stored in temps, apart from the base, which is left as it was.
        Assert.Equal((90, 18, 90), (lesson.Temps, lesson.Xp, lesson.temps));

        // Zero counts as no price, so the base of 12 shows again; a lesson cannot be made free
        // this way.
        lesson.Xp = 0;
        Assert.Equal(12, lesson.Xp);
    }

    [Fact]
    public void A_row_that_leaves_a_field_out_gets_the_usual_value()
    {
        Assert.True(new GameDesign.Item().peutEtreConfisquer);
        Assert.Equal(1, new Decoration().coutSuperMonaie);
        Assert.True(new GameDesign.Mission().possedePopupDebut);
        Assert.Equal(
            (Bouton.Aucun, "placeHolder"),
            (new GameDesign.Objectif().bouton, new GameDesign.Objectif().vetement)
        );
    }
}
