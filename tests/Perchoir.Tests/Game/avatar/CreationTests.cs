/*
 * Plays through the character creation pages as a child would and checks the avatar, the saved
 * choices, the portrait and the way into the game. A Player opens a scene and presses buttons by
 * name, while Manager gives access to the stage and to the choices behind the pages. The choices
 * are 1-based numbers, models first and colours after them, and DyesOf and HairOf turn what an
 * avatar wears into values that can be compared. Camera moves take simulated time, so tests wait
 * before they look at positions.
 */
using Perchoir.gameplay;
using Perchoir.UI;
using static Perchoir.gameplay.PartieCorp;

namespace Perchoir.Tests;

public sealed class CreationTests
{
    /// <summary>
    /// Both the name of the saved file and the name of the sprite that shows it in the game.
    /// </summary>
    private const string Portrait = ManagerCreationPersonnage.FichierPortrait;

    /// <summary>
    /// Looked up at each use, so it works only while the creation scene is loaded.
    /// </summary>
    private static ManagerCreationPersonnage Manager => Scenes.Find<ManagerCreationPersonnage>()!;

    [Theory]
    [InlineData(Sexe.Fille, "Éloïse")]
    [InlineData(Sexe.Garcon, "Noël-André")]
    public void The_character_that_was_made_walks_in_the_village_also_after_a_restart(int sex, string name)
    {
        using var player = Player.AtTitle().Press("Jouer");
        // The loading screen must be gone as well before the pages are filled in.
        player.WaitUntil(() => player.CreationPage is not null && Scenes.Find<EcranChargement>() is null, 3);

        player.FillCreationPages(name, sex, model: 3, color: 5, background: 3);
        // Read before the creation ends, because Manager can no longer be found once the game
        // scene has replaced it.
        var dyes = DyesOf(Manager.Avatar);
        player.FinishCreation().WaitForHud();

        var png = Files.ReadBytes(Portrait)!;
        var portrait = Texture.FromPng(png)!;
        // In a PNG the colour type follows the signature (8 bytes), the chunk's length and type
        // (8), width and height (8) and the bit depth (1), hence offset 25. A value of 2 means RGB
        // without alpha.
        const int colorType = 25;
        const byte rgb = 2;
        Assert.Equal((250, 250, rgb), (portrait.Width, portrait.Height, png[colorType]));
        // Opposite corners differ by the gradient, so a flat or mirrored background would fail.
        Assert.Equal(Crayons.Navy.ToBytes(), portrait[248, 2].ToBytes());
        Assert.Equal(Crayons.Navy.Darker(0.35f).ToBytes(), portrait[2, 248].ToBytes());
        Assert.True(portrait[125, 130] is var face && face.R > face.B + 0.15f, "The face is in the middle.");
        Assert.Equal(["cheveux5", "clothBas5", "clothHaut5", "details", "peau5", "yeux5"], dyes);
        AssertArrived();
        // Leaves and starts again, so the second check can only pass on what was saved.
        player.Quit().Resume().Press("Jouer").SkipIntroToGame().WaitForHud();
        AssertArrived();

        void AssertArrived()
        {
            var (saved, child) = (player.Game.donnees.avatar, player.ChildNamed(Enfants.Avatar));
            Assert.Equal((sex, name), (saved.Sexe, saved.Nom));
            // Six models, then five colours. Model 3 and colour 5 were asked for, but the second
            // slot stays at 1.
            Assert.Equal([3, 1, 3, 3, 3, 3, 5, 5, 5, 5, 5], saved.Choix);
            Assert.Equal(dyes, DyesOf(child.Node));
            Assert.Same(HairOf(sex, 3), child.Node.Child(nameof(Cheveu))!.Require<JointedView>().Pieces[0].Mesh);
            Assert.Contains(Scenes.FindAll<Image>(), image => image.Sprite?.Name == Portrait);
        }
    }

    [Fact]
    public void Pages_open_one_after_the_other_and_the_last_needs_a_name()
    {
        using var player = Player.InCreation().Press("Commencer");
        // No page can be opened until a sex is chosen; from then on, visiting a page opens the one
        // after it.
        Assert.Empty(OpenPages(player));

        player.Press("Une fille");
        Assert.Equal(["SEXE", "YEUX"], OpenPages(player));

        player.Press("YEUX").Press("CHEVEUX").Press("CHANDAIL").Press("PANTALON").Press("BACKGROUND");
        Assert.True(Manager.backGroundMod.Node.Active);
        // Two spaces do not count as a name, so the last step stays closed.
        player.Press("NOM").Press("Nom").Type("  ");
        Assert.False(Manager.backGroundMod.Node.Active || player.CanPress("Suivant") || player.CanPress("TERMINER"));

        player.Press("Au hasard");
        var name = Scenes.Find<TextField>()!.Text;
        Assert.Contains(name, FirstNames.Girls);
        player.Press("TERMINER");
        Assert.True(player.Sees(name));
        player.Press("Pas encore");
        Assert.True(player.Sees(name));

        // Pressing the field selects its text, so a single Backspace clears the whole name and
        // closes the last step again.
        player.Press("Nom").Strike(Key.Backspace).Press("SEXE");
        Assert.DoesNotContain("TERMINER", OpenPages(player));
        player.Press("Un garçon").Press("NOM").Press("Au hasard");
        Assert.Contains(Scenes.Find<TextField>()!.Text, FirstNames.Boys);
    }

    [Fact]
    public void Each_sex_keeps_its_own_choices_even_after_both_were_drawn_at_random()
    {
        using var player = Player.InCreation().Press("Commencer").Press("Une fille").Press("Au hasard");
        var page = (EcranCreationMorceau)player.CreationPage!;
        // The button of the current model is the one that cannot be pressed, and its node is named
        // by the model's number.
        Assert.Equal(
            $"{Manager.choixFille[(int)Tete]}",
            page.btnModeles.Single(button => !button.Interactable).Node.Name
        );

        player.Press("YEUX").Press("CHEVEUX").ChooseModel(2).ChooseColor(7).Press("SEXE");
        // A copy, so that later changes to the manager's array would show up in the comparison.
        int[] hers = [.. Manager.choixFille];
        Assert.Equal((2, 7), (hers[(int)Cheveu], hers[(int)Couleur_Cheveux]));
        // The Sourcil piece takes the colour chosen for the hair.
        Assert.Equal(["cheveux7"], DyesOf(Manager.Avatar.Child(nameof(Sourcil))!));

        player.Press("Un garçon").Press("Au hasard").Press("Au hasard");
        Assert.Equal(hers, Manager.choixFille);
        // Drawing twice must replace the pieces. Had the earlier ones stayed, there would be more
        // views than slots.
        Assert.Equal(AvatarManager.NombreMorceaux, Manager.Avatar.GetAllBelow<JointedView>().Count);
    }

    [Theory]
    [InlineData(Sexe.Garcon)]
    [InlineData(Sexe.Fille)]
    public void A_random_character_wears_models_on_offer_and_one_of_the_first_three_colours(int sex)
    {
        using var player = Player.InCreation().Press("Commencer").Press(NumberText.Of(sex));
        const int randomColours = 3;
        var wardrobe = sex == Sexe.Garcon ? Wardrobe.Boy : Wardrobe.Girl;
        // One set per slot gathers the values drawn for it over the 40 rounds.
        HashSet<int>[] drawn = [.. Enumerable.Range(0, AvatarManager.NombreChoix).Select(_ => new HashSet<int>())];

        for (var draw = 0; draw < 40; draw++)
        {
            player.Press("Au hasard");
            foreach (var (slot, choice) in (sex == Sexe.Garcon ? Manager.choixGarcon : Manager.choixFille).Index())
                drawn[slot].Add(choice);
        }

        foreach (var (slot, choices) in drawn.Index())
        {
            var offer = slot < AvatarManager.NombreMorceaux ? wardrobe.Racks[slot].Count : randomColours;
            // Equality works both ways: no draw falls outside 1 to the offer, and no value on
            // offer goes undrawn. Slots below NombreMorceaux are models, counted from the
            // wardrobe; the others are colours, limited to three.
            Assert.Equal(Enumerable.Range(1, offer), choices.Order());
        }
        Assert.Equal(AvatarManager.NombreMorceaux, Manager.Avatar.GetAllBelow<JointedView>().Count);
    }

    [Fact]
    public void A_game_begun_without_a_character_dresses_the_boy_in_the_first_of_everything()
    {
        using var player = Player.InVillage();
        var avatar = player.ChildNamed(Enfants.Avatar).Node;

        // The saved sex remains 0, yet the avatar is dressed from the boy's wardrobe with number 1
        // in each slot.
        Assert.Equal(0, player.Game.donnees.avatar.Sexe);
        Assert.Single(Scenes.FindAll<Enfant>(includeInactive: true), child => child.Node.Name == avatar.Name);
        Assert.Equal(["cheveux1", "clothBas1", "clothHaut1", "details", "peau1", "yeux1"], DyesOf(avatar));
        Assert.Same(HairOf(Sexe.Garcon, 1), avatar.Child(nameof(Cheveu))!.Require<JointedView>().Pieces[0].Mesh);
    }

    [Fact]
    public void The_skin_tones_go_from_light_to_dark_across_the_page()
    {
        using var player = Player.InCreation().Press("Commencer").Press("Un garçon");
        var swatches = ((EcranCreationMorceau)player.CreationPage!).btnCouleurs.OrderBy(button =>
            button.Node.Rect.ScreenBounds.Min.X
        );

        var lightness = new List<float>();
        foreach (var swatch in swatches)
        {
            // The swatch already chosen cannot be pressed, but its colour is on the face, so it is
            // measured without a press.
            if (swatch.Interactable)
                player.Press(swatch);
            var face = Manager.Avatar.Child(nameof(Tete))!.Require<JointedView>();
            var skin = face.Materials.Single(material => material!.Name.StartsWith("peau"))!;
            lightness.Add(skin.Tint.R + skin.Tint.G + skin.Tint.B);
        }

        // Without this minimum, an empty or very short list would pass the order check below.
        Assert.True(lightness.Count >= 6);
        Assert.Equal(lightness.OrderDescending(), lightness);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_camera_glides_to_the_chosen_child_beside_the_page_and_only_then_the_other_leaves(
        int width,
        int height
    )
    {
        using var player = Player.InCreation();
        player.Rig.Stage.Display = new DisplaySize(width, height);
        var (camera, boy) = (Camera.Main!, Scenes.Find<AvatarManager>()!.AvatarGarcon);
        player.Press("Commencer").Wait(1.1);
        Assert.Equal(Manager.positionCameraEnsemble.Position, camera.Node.Position);

        player.Press("Une fille").Wait(0.5);
        // Half way through the glide the other child is still in place; it drops out of sight only
        // after the camera has arrived.
        Assert.Equal(0, boy.Position.Y);
        player.Wait(0.6);
        Assert.True(boy.Position.Y < -5);
        // A point 1.2 above the avatar's feet stands for the head. Its distance to the panel is
        // converted to canvas units, so one range serves both window shapes, and a positive value
        // puts the child left of the page.
        var head = camera.WorldToScreen(Manager.Avatar.Position + Vector3.UnitY * 1.2f);
        var panel = player.CreationPage!.Node.Descendant("Board")!.Rect.ScreenBounds;
        Assert.InRange((panel.Min.X - head.X) / Canvas.PixelsPerUnit, 400, 600);

        player.Press("SEXE").Wait(1.1);
        Assert.Equal(0, boy.Position.Y);
    }

    [Fact]
    public void Nothing_of_the_stage_shows_in_the_intro()
    {
        using var player = Player.InCreation().FillCreationPages();
        // Gathered before the film starts, with inactive views included, so that nothing put away
        // by then escapes the check.
        var stage = Scenes.FindAll<View>(includeInactive: true);

        player.Press("Oui, on y va!");

        Assert.NotNull(Scenes.Find<EcranVideo>());
        Assert.DoesNotContain(stage, view => Camera.Main!.Layers.Has(view.Node.Layer));
        Assert.Equal(Vector2.Zero, Camera.Main!.Shift);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_its_intro_the_creation_still_ends_in_the_game(bool filmBreaks)
    {
        using var player = new Player(() =>
        {
            // The film fails in two ways: loading it throws, or it yields an object of the wrong
            // type.
            Resources.Register(IntroFilm.Path, () =>
                filmBreaks ? throw new InvalidDataException("The film is torn.") : "not a film"
            );
            Scenes.Load(SceneNames.CreationPersonnage);
        });

        player.FillCreationPages("Zoé");
        // Only the throwing film lets an exception out of the press. In both cases the creation
        // must already have moved on far enough to reach the game.
        var broken = Record.Exception(() => player.Press("Oui, on y va!"));
        Assert.Equal(filmBreaks, broken?.Message.Contains("The film is torn.") ?? false);
        player.SkipIntroToGame().WaitForHud();

        Assert.Equal("Zoé", player.Game.donnees.avatar.Nom);
        Assert.NotNull(Texture.FromPng(Files.ReadBytes(Portrait)!));
    }

    [Fact]
    public void A_damaged_or_missing_portrait_gives_way_to_the_likeness_of_the_saved_character()
    {
        using var player = Player.InVillage();
        // 99 is beyond the models on offer, so the likeness must also cope with a choice that does
        // not exist.
        int[] choices = [2, 1, 3, 1, 1, 99, 6, 4, 1, 1, 1];
        (player.Game.donnees.avatar.Sexe, player.Game.donnees.avatar.Choix) = (Sexe.Fille, choices);
        var likeness = Wardrobe.Girl.LookOf(choices).Portrait().Rasterize(32, 32).ToPng();

        // At first there is no portrait file, since this game began without the creation pages.
        // The next check puts an undecodable file in its place and expects the same picture.
        Assert.Equal(likeness, IconAfterRestart());
        Files.Write(Portrait, "\u0089PNG, once"u8.ToArray());
        Assert.Equal(likeness, IconAfterRestart());

        byte[] IconAfterRestart() => player.ComeBack().ChildNamed(Enfants.Avatar).Icone!.Rasterize(32, 32).ToPng();
    }

    /// <summary>
    /// Names of the navigation buttons that can be pressed, in page order.
    /// </summary>
    private static string[] OpenPages(Player player) =>
        [.. player.CreationPage!.listeBtnNavigation.Select(button => button.Node.Name).Where(player.CanPress)];

    /// <summary>
    /// Keeps the first word of each material's name, without duplicates. Ordinal sorting makes the
    /// order independent of the machine's language.
    /// </summary>
    private static string[] DyesOf(Node node) =>
        [
            .. node.GetAllBelow<JointedView>()
                .SelectMany(view => view.Materials)
                .Select(material => material!.Name.Split(' ')[0])
                .Distinct()
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>
    /// The number counts from 1, so 3 reads the template at index 2. Tests compare the result by
    /// reference, which relies on avatars sharing the template's mesh.
    /// </summary>
    private static Mesh HairOf(int sex, int number) =>
        (sex == Sexe.Garcon ? Wardrobe.Boy : Wardrobe.Girl)
            .Hair.Templates(Detail.World)[number - 1]
            .Specimen.Require<JointedView>()
            .Pieces[0]
            .Mesh;
}
