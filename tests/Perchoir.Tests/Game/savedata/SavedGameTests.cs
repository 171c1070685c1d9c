/*
 * Exercises the saved game's root against real files: when a change is written, what becomes of
 * damaged or foreign saves, how the copy follows, and what outlives a restart. Open stands in for
 * a scene's manager by adding a root, loading the save if there is one and wiring OnModified to
 * the saving. Calling it again after rig.Restart therefore reads what the earlier game left on
 * disk. The field writes counts OnModified, and Writes uses it to tell whether one change leads to
 * a save within a frame.
 */
using Root = Perchoir.Donnees.Donnees;
using SaveFile = Perchoir.Donnees.SaveFile;

namespace Perchoir.Tests;

public sealed class SavedGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the rig and the counter start
    /// afresh.
    /// </summary>
    private readonly Rig rig = new();
    private int writes;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_save_written_by_hand_is_written_back_member_for_member()
    {
        Files.Write(SaveFile.Name, HandWrittenSave.Json);
        var root = Open();
        // With the file gone, the text compared below can only come from the save made next.
        File.Delete(Files.PathOf(SaveFile.Name));

        root.SauvegarderFichier();

        Assert.Equal(HandWrittenSave.Json, Files.ReadText(SaveFile.Name));
        Assert.Equal(Capacitee.Pecher, root.enfants.Get("Alix").Habiliters[0].type);
        Assert.Equal('r', root.cabanes.Get("1").DecorationMeubles[0].Couleur);
        Assert.Equal((3, "Ada"), (root.inventaire.Paquet!.Id, root.inventaire.Paquet.Donneur));
    }

    [Fact]
    public void An_idle_child_reads_back_with_blank_records_in_place_of_null()
    {
        Open().enfants.Add("Alix", 100);
        rig.Frames().Restart();

        var child = Open().enfants.Get("Alix");

        // The child was added without an activity or an item, yet both can be used without a null
        // check after a load.
        Assert.Equal((0, "", ""), (child.Activiter!.duree, child.Activiter.type, child.ItemEquiper!.Id));
        Assert.Equal(9, child.Habiliters.Count(skill => skill.type == Capacitee.Aucun));
    }

    [Fact]
    public void The_changes_of_a_frame_make_one_write_in_that_frame()
    {
        var root = Open();
        // Spender changes the balance several times within one frame, and the text must already
        // hold the last value, 3, when that frame ends.
        Scenes.Root.AddChild("later").Add<Spender>().Root = root;

        rig.Frames();
        Assert.Contains("\"superMonaie\":3", Files.ReadText(SaveFile.Name));
        // Five more frames give a late second write the time to show in the count.
        rig.Frames(5);

        Assert.Equal(1, writes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_after_the_frame_s_write_is_written_on_pause_or_quit(bool pause)
    {
        var root = Open();
        // This frame passes with nothing changed, and no other runs after the change below, so the
        // one write counted is the one that the pause or the quit brings about.
        rig.Frames();
        root.SuperMonaie = 4;

        if (pause)
            rig.Stage.SetPaused(true);
        else
            rig.Restart();

        Assert.Equal(1, writes);
        Assert.Equal(4, RecordJson.Read<Root>(Files.ReadText(SaveFile.Name)!).SuperMonaie);
    }

    [Fact]
    public void After_a_load_only_wired_records_cause_a_write()
    {
        Files.Write(SaveFile.Name, HandWrittenSave.Json);
        var root = Open();
        root.enfants.attachEvents();
        var child = root.enfants.Get("Alix");

        // Setting the same value still counts as a change: the setter does not compare.
        Assert.True(Writes(() => child.Xp = child.Xp));
        Assert.False(Writes(() => child.Etat = child.Etat));
        Assert.False(Writes(() => child.X++));
        Assert.False(Writes(() => root.lieux.Get("1").LieuVisiter = true));
        // The save holds only place "1". Asking for "2" creates it, which is a change in itself,
        // and the same goes for its guard. Records made this way are wired, while a change to the
        // loaded place "1" goes unnoticed.
        Assert.True(Writes(() => root.lieux.Get("2")));
        Assert.True(Writes(() => root.lieux.Get("2").Get("garde")));
        Assert.True(Writes(() => root.lieux.Get("2").Get("garde").Cible = "Alix"));
        Assert.False(Writes(() => root.listeDecorations.add(new("lampe_b"))));
        // The fixture already lists this button, so nothing is added.
        Assert.False(Writes(() => root.donneeInterface.ajouterIdBouton("Marche")));
        // Removing an entry that is not there still raises the change.
        Assert.True(Writes(() => root.itemConfisquer.retirer(new("absent", child.ItemEquiper!, 0, 0))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"version":"1.0","inventaire":{"it""")]
    [InlineData("""{"version":"1.0","enfants":{"enfants":[{"xp":"many"}]}}""")]
    public void A_damaged_save_is_set_aside_and_the_copy_takes_its_place(string damaged)
    {
        Open().SuperMonaie = 7;
        // The frame writes the balance of 7 and quitting brings the copy up to date, so only the
        // main file is spoilt below.
        rig.Frames().Restart();
        Files.Write(SaveFile.Name, damaged);

        Assert.Equal(7, Open().SuperMonaie);

        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(rig.DataDirectory, "*.damaged-*"))));
        Assert.Single(rig.Log.Warnings);
    }

    [Fact]
    public void A_copy_left_alone_by_a_stop_in_the_middle_of_a_repair_takes_the_file_s_place()
    {
        Open().SuperMonaie = 7;
        rig.Frames().Restart();
        // The copy has to be complete before the files are moved about.
        Files.FinishWrites();
        // The state between the two steps of a repair: the damaged file is already set aside, and
        // the copy has not yet taken its place.
        Files.Rename(SaveFile.Name, SaveFile.Name + ".damaged-20260921-150000");

        Assert.Equal(7, Open().SuperMonaie);
        Assert.Single(rig.Log.Warnings);
    }

    [Fact]
    public void With_the_copy_damaged_too_there_is_no_save_and_both_are_kept()
    {
        Files.Write(SaveFile.Name, "{");
        Files.Write(SaveFile.CopyName, "[");

        // Merely asking whether a save exists does the repair, so both files are set aside by this
        // call.
        Assert.False(Root.getFichierExistant());
        Assert.Equal(2, Directory.GetFiles(rig.DataDirectory, "*.damaged-*").Length);
    }

    /// <summary>
    /// In the first case inventaire is a number, which would not read as an inventory, so the
    /// version has to be judged before the rest.
    /// </summary>
    [Theory]
    [InlineData("""{"version":"0.9","inventaire":3}""", "Sauvegarde incompatible ignoré:0.9")]
    [InlineData("{}", "Sauvegarde incompatible ignoré:")]
    [InlineData("""{"version":""}""", null)]
    public void A_save_of_another_version_is_ignored_and_left_in_place(string json, string? warning)
    {
        Files.Write(SaveFile.Name, json);

        Assert.False(Root.getFichierExistant());
        // SingleOrDefault gives null when there is no warning and throws when there are several.
        Assert.Equal(warning, rig.Log.Warnings.SingleOrDefault());
        Assert.Throws<InvalidDataException>(() => Open().ChargerFichier());
        Assert.Equal(json, Files.ReadText(SaveFile.Name));
    }

    [Fact]
    public void The_copy_catches_up_every_five_seconds_and_on_pause_and_quit()
    {
        var root = Open();
        // Sets a balance, lets a frame write it, runs the given step and returns the balance that
        // the copy then holds.
        int CopiedAfter(int balance, Action next)
        {
            root.SuperMonaie = balance;
            rig.Frames();
            next();
            Files.FinishWrites();
            return RecordJson.Read<Root>(Files.ReadText(SaveFile.CopyName)!).SuperMonaie;
        }

        Assert.Equal(1, CopiedAfter(1, () => { }));
        // The first save was copied at once. Four seconds later the copy still holds 1; one more
        // second completes the five, and it takes the balance of that moment, 3.
        Assert.Equal(1, CopiedAfter(2, () => rig.Seconds(4)));
        Assert.Equal(3, CopiedAfter(3, () => rig.Seconds(1)));
        Assert.Equal(4, CopiedAfter(4, () => rig.Stage.SetPaused(true)));
        // The game runs again, so the last step tests quitting by itself.
        rig.Stage.SetPaused(false);
        Assert.Equal(5, CopiedAfter(5, () => rig.Restart()));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_whole()
    {
        Files.Write(SaveFile.Name, HandWrittenSave.Json);
        // A directory under the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(Files.PathOf(SaveFile.Name + ".tmp"));

        Open().SuperMonaie = 1;
        rig.Frames(3);

        // Three frames give one error, so the failed write is not tried again in each frame.
        Assert.Single(rig.Log.TakeErrors());
        Assert.Equal(HandWrittenSave.Json, Files.ReadText(SaveFile.Name));
    }

    [Fact]
    public void The_bought_total_never_falls_and_credits_what_it_gains()
    {
        // Raising the balance to 20 raises the bought total to 20 as well, and spending down to 7
        // leaves that total alone. Setting the total to 30 gains 10, so the balance becomes 17.
        // Lowering it throws and changes neither.
        var root = Open();
        root.SuperMonaie = 20;
        root.SuperMonaie = 7;
        root.SuperMonaieAchetee = 30;

        Assert.Throws<InvalidOperationException>(() => root.SuperMonaieAchetee = 10);
        Assert.Equal((17, 30), (root.SuperMonaie, root.SuperMonaieAchetee));
    }

    [Fact]
    public void A_restart_deletes_the_game_for_good_but_keeps_the_identity_and_the_purchases()
    {
        var old = Open();
        (old.CookieJoueur, old.Codeajout, old.SuperMonaieAchetee, old.SuperMonaie) = ("secret", "AMI1", 50, 2);
        rig.Frames();

        new ActionMenu(old).RedemarerPartie();
        // The old root is still alive after the restart, and a change to it must not bring the
        // file back.
        old.SuperMonaie++;
        // Six seconds are more than the copy's interval of five, so a late copy would show, and
        // the restart covers the write on quitting.
        rig.Seconds(6).Restart();

        Assert.Empty(Directory.GetFiles(rig.DataDirectory, "donnees*"));
        var root = Open();
        // Brings back what the restart kept. The balance returns as the full 50 that were bought,
        // not the 2 that were left.
        root.enregistrementDonneesSauver();
        Assert.Equal(
            ("secret", "AMI1", 50, 50),
            (root.CookieJoueur, root.Codeajout, root.SuperMonaieAchetee, root.SuperMonaie)
        );
    }

    [Fact]
    public void The_friend_code_outlives_a_save_that_is_ignored()
    {
        var old = Open();
        (old.CookieJoueur, old.Codeajout) = ("secret", "AMI1");
        rig.Restart();
        Files.Write(SaveFile.Name, """{"version":"0.9"}""");

        // The root opened here never loaded the ignored save, so deleting through it must not
        // replace the kept code with its own blank one.
        Open().SupprimerSauvegarde();
        var root = Open();
        root.enregistrementDonneesSauver();

        Assert.Equal("AMI1", root.Codeajout);
    }

    [Fact]
    public void A_new_game_that_already_holds_more_than_a_restart_kept_still_starts()
    {
        // The kept total is 50 and the new game already has 80. Since the total may not fall,
        // applying the 50 as it is would throw.
        Preferences.SetInt("supermonnaie", 50);
        var root = Open();
        root.SuperMonaie = 80;

        root.enregistrementDonneesSauver();

        Assert.Equal(80, root.SuperMonaie);
    }

    [Theory]
    [InlineData(SaveFile.Name, """{"version":"1.0","cookieJoueur":"old-cookie"}""")]
    [InlineData(PreferenceStore.FileName, """{"cookie":"old-cookie"}""")]
    public void A_cookie_found_in_the_clear_moves_to_the_credential_store(string file, string json)
    {
        Files.Write(file, json);

        Open().enregistrementDonneesSauver();
        // The frame and the restart have the file written again, so that the check below sees
        // whether the cookie has left it.
        rig.Frames().Restart();

        Assert.Equal("old-cookie", Open().CookieJoueur);
        Assert.DoesNotContain("old-cookie", Files.ReadText(file));
    }

    [Fact]
    public void A_cookie_is_not_offered_to_another_service()
    {
        Open().CookieJoueur = "secret";
        // Only the service's address differs; the rest of the host is shared, so the address alone
        // must keep the two cookies apart. The second one must not overwrite the first either.
        var elsewhere = rig.Stage.Host with { ServiceUrl = "https://example.org" };
        rig.Stage.Dispose();

        using (new Stage(elsewhere))
        {
            Assert.Equal("", Open().CookieJoueur);
            Open().CookieJoueur = "other";
        }
        rig.Restart();

        Assert.Equal("secret", Open().CookieJoueur);
    }

    /// <summary>Does what a scene's manager does with its root.</summary>
    private Root Open()
    {
        var root = Scenes.Root.AddChild("manager").Add<Root>();
        if (Root.getFichierExistant())
            root.ChargerFichier();
        // Wired after loading, so the load itself is not counted. The counter comes before the
        // saving, so a save that throws is counted too.
        root.OnModified += () => writes++;
        root.OnModified += root.SauvegarderFichier;
        return root;
    }

    private bool Writes(Action change)
    {
        // Starts from zero for each change, and the frame below uses up what the change set off,
        // so calls in a row do not disturb each other.
        writes = 0;
        change();
        rig.Frames();
        return writes > 0;
    }

    private sealed class Spender : Component
    {
        public Root Root { get; set; } = null!;

        protected override void OnFrame()
        {
            // Makes separate changes within a single frame, then stops at 3, so later frames
            // change nothing.
            while (Root.SuperMonaie < 3)
                Root.SuperMonaie++;
        }
    }
}
