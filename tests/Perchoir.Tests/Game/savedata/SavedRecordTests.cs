/*
 * Checks the rules that the saved records keep by themselves, building them directly or reading
 * them from short JSON texts. It covers how stacks merge and stay within range, the order in which
 * parcels are handed out, what absent members read as, and how adding a known id or a new floor
 * behaves. Wood supplies the stacks for the inventory tests.
 */
namespace Perchoir.Tests;

public sealed class SavedRecordTests
{
    [Fact]
    public void Like_stacks_merge_and_an_emptied_one_goes()
    {
        var inventory = new Donnees.Inventaire();
        inventory.Ajouter(Wood(2));
        // The 2 and 3 merge into 5, and setting 99 on the returned stack does not reach the
        // inventory. The next stack has other uses left, so it stays apart.
        inventory.Ajouter(Wood(3)).Qte = 99;
        inventory.Ajouter(Wood(1, uses: 4));
        Assert.Equal([5, 1], inventory.GetItems().Select(stack => stack.Qte));

        // The refused removal leaves the stack whole, as the 5 can still be taken out afterwards.
        var tooMany = Assert.Throws<InvalidOperationException>(() => inventory.Retirer(0, 6));
        Assert.Equal("le nombre restant de boisest maintenant négatif", tooMany.Message);
        Assert.Equal(0, inventory.Retirer(0, 5).Qte);
        Assert.Equal(4, Assert.Single(inventory.GetItems()).QteUtilisation);
    }

    [Fact]
    public void A_stack_read_without_a_quantity_holds_one_item_and_a_missing_stack_none()
    {
        var child = RecordJson.Read<Donnees.DonneesEnfant>("""{"activiter":{"listeRecompence":[{"id":"bois"}]}}""");

        // A stack that is there but gives no qte counts as 1, while an itemEquiper that is absent
        // altogether reads as a blank stack of 0.
        Assert.Equal(1, Assert.Single(child.Activiter!.listeRecompence).Qte);
        Assert.Equal(("", 0), (child.ItemEquiper!.Id, child.ItemEquiper.Qte));
    }

    [Fact]
    public void No_gift_can_make_a_negative_stack()
    {
        using var rig = new Rig();
        var inventory = new Donnees.Inventaire();

        inventory.Ajouter(Wood(-2, uses: 1));
        inventory.Ajouter(Wood(0, uses: 2));
        inventory.Ajouter(Wood(int.MaxValue));
        inventory.Ajouter(Wood(5));
        var parcel = new Donnees.DonneeesPaquetMarcher([Wood(-1), Wood(0)]);

        // The first two gifts leave just one stack, of 0. Adding 5 to int's largest value stays
        // there instead of wrapping round to a negative number.
        Assert.Equal([0, int.MaxValue], inventory.GetItems().Select(stack => stack.Qte));
        Assert.Equal(0, Assert.Single(parcel.getTout()).Qte);
    }

    [Fact]
    public void The_newest_parcel_is_handed_out_first()
    {
        var inventory = new Donnees.Inventaire { Paquet = new([Wood(1)], 1) };
        // Assigning Paquet adds a parcel on top of the earlier one rather than replacing it.
        inventory.Paquet = new([Wood(1)], 2);

        Assert.Equal(2, inventory.Paquet.Id);
        inventory.retirerPaquet();
        Assert.Equal(1, inventory.Paquet.Id);
        inventory.retirerPaquet();
        // One removal more than there are parcels does nothing.
        inventory.retirerPaquet();
        Assert.Null(inventory.Paquet);
    }

    [Fact]
    public void A_parcel_saved_before_gifts_kept_their_giver_reads_as_nobodys()
    {
        var inventory = RecordJson.Read<Donnees.Inventaire>("""{"listePaquetMarcher":[{"items":[{"id":"bois"}]}]}""");

        Assert.Equal((0, null), (inventory.Paquet!.Id, inventory.Paquet.Donneur));
        // The absent id reads as 0, yet the parcel must not pass for a pending gift with that
        // number.
        Assert.False(inventory.AttendDon(0));
    }

    [Fact]
    public void Adding_a_known_id_updates_its_record_in_place()
    {
        var missions = new Donnees.Missions();
        var mission = missions.Add(new("m1", [], false, false, false, false, false, 0, 0));
        var newMission = missions.Add(new("m1", [new("o1", true, 3)], true, true, true, true, true, 4, 5));
        var points = new Donnees.PointRecolte();
        var point = points.Add(new("1-bois1", 0, 0, 0, false));
        var newPoint = points.Add(new("1-bois1", 1, 2, 3, true));

        // The first object stays in the list and takes the new values, so a reference held from
        // before remains current.
        Assert.Same(mission, Assert.Single(missions.GetAll()));
        Assert.Equal(RecordJson.Write(newMission), RecordJson.Write(mission));
        Assert.Same(point, Assert.Single(points.GetListe()));
        Assert.Equal(RecordJson.Write(newPoint), RecordJson.Write(point));
    }

    [Fact]
    public void A_treehouse_must_be_built_first_and_gains_one_floor_at_a_time()
    {
        var treehouses = new Donnees.Cabanes();
        // Unlike a place, a treehouse is not created by asking for it.
        Assert.Throws<NotSupportedException>(() => treehouses.Get("1"));

        // A new treehouse has one floor, so asking for 40 brings it to 2.
        treehouses.Add("1").Etage = 40;

        Assert.Equal(2, Assert.Single(treehouses.GetAll()).Etage);
    }

    /// <summary>
    /// The uses fill both of the last two arguments; stacks that differ in them do not merge.
    /// </summary>
    private static Donnees.Item Wood(int quantity, int uses = 0) => new("bois", 0, 0, quantity, uses, uses);
}
