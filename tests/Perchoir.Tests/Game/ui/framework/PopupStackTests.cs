/*
 * Exercises the popup stack: drawing order, the moment and number of answers, refusal texts, and
 * the state of the world view underneath. Most tests stack questions with Ask, which records their
 * answers in the shared list, then close them by button, by a tap outside or by code. The last
 * test checks memory instead: a picture of the world painted under a popup must not hold on to a
 * finished game.
 */
using System.Runtime.CompilerServices;
using Perchoir.UI;

namespace Perchoir.Tests;

public sealed class PopupStackTests
{
    private const string Question = "popupconfirmation.message.reinitialiserpartie";

    /// <summary>
    /// Answers in the order they were heard. The test framework makes a new instance for each test,
    /// so the list starts empty.
    /// </summary>
    private readonly List<string> answers = [];

    private static PopupManager Popups => Scenes.Find<PopupManager>()!;

    [Fact]
    public void Each_popup_lies_over_those_below_and_leaves_the_stack_before_its_caller_hears()
    {
        using var player = Player.AtTitle();
        Popup[] stack = [Ask(), Ask(), Ask(), Ask()];
        Popup? topOnAnswer = null;
        // Looks at the stack from inside the answer: the popup being answered must already be
        // gone, leaving stack[2] on top.
        stack[3].retourPopup += (_, _) => topOnAnswer = Popups.getPopupAfficher();
        Assert.Equal([-6, -4, -2, 0], Orders());
        Assert.Equal([false, false, false, true], stack.Select(popup => popup.estActif));

        player.Press("Oui");
        Assert.Same(stack[2], topOnAnswer);
        // Closes a popup from the middle. The two that remain move up to -2 and 0, so the top one
        // is again at 0.
        stack[1].forcerFermeture();
        Assert.Equal([-2, 0], Orders());

        player.Press("Outside").Press("Oui");
        // In order: "Oui" on stack[3], the forced closing of stack[1], the tap outside stack[2],
        // and "Oui" on stack[0].
        Assert.Equal(["True", "False", "False", "True"], answers);
        Assert.True(Popups.aucunPopupOuvert);

        static IEnumerable<int> Orders() =>
            Popups.ListePopupAfficher.Select(popup => popup.Node.Require<Canvas>().SortingOrder);
    }

    [Fact]
    public void A_popup_that_sets_its_own_order_once_stacked_gets_it_back_when_uncovered()
    {
        using var player = Player.AtTitle();
        var below = Ask();
        // As a popup filled after it was stacked does.
        below.Node.Require<Canvas>().SortingOrder = 7;
        var above = Ask();
        Assert.True(above.Node.Require<Canvas>().SortingOrder > below.Node.Require<Canvas>().SortingOrder);

        player.Press("Non");

        // Its own 7 must return, not the 0 that the top of the stack has otherwise.
        Assert.Equal(7, below.Node.Require<Canvas>().SortingOrder);
    }

    [Fact]
    public void A_popup_that_is_on_its_way_out_keeps_its_first_answer()
    {
        using var player = Player.AtTitle();
        var popup = Ask();
        // With an animator set, the popup plays its way out before it answers, which opens the gap
        // this test needs.
        popup.animator = popup.Node.Require<Animator>();
        var presses = 0;
        popup.btnOui.Clicked += () => presses++;

        // Clicks the same spot again and closes everything while the popup is leaving. The answer
        // is already fixed as "True" but has not been sent yet, so neither may change or repeat
        // it.
        player.Press("Oui").Click(popup.btnOui.Rect.ScreenBounds.Center);
        Popups.ToutFermer();
        Assert.Empty(answers);
        Assert.Equal("True", popup.retour);
        player.Wait(0.5);

        Assert.Equal(["True"], answers);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_popup_answered_twice_in_one_frame_is_heard_once()
    {
        using var player = Player.AtTitle();
        var popup = Ask();

        // As when a job ends in the frame in which its popup's button is pressed.
        popup.invokerRetourPopup("Skip");
        popup.invokerRetourPopup("terminer");

        Assert.Equal(["Skip"], answers);
    }

    [Fact]
    public void Closing_all_answers_no_once_for_each()
    {
        using var player = Player.AtTitle();
        var animated = Ask();
        // One popup gets an animator and the other does not, so closing both yields one "False" at
        // once and the second after the way out.
        animated.animator = animated.Node.Require<Animator>();
        Ask();

        Popups.ToutFermer();
        Assert.Equal(["False"], answers);
        player.Wait(0.5);

        Assert.Equal(["False", "False"], answers);
        Assert.Empty(Popups.ListePopupAfficher);
    }

    [Theory]
    [InlineData(1, "Il te manque des pièces", false)]
    [InlineData(-1, "La boutique est fermée", true)]
    public void A_refusal_shows_its_numbered_reason_or_else_its_message(int reason, string shown, bool isSad)
    {
        using var player = Player.AtTitle();
        var popup = Popups.afficherPopupContrainte(reason, CleeTraduction.messageErreurNetwork);
        player.Frames();

        Assert.True(player.Sees(shown));
        Assert.Equal(isSad, popup.portrait.Sprite == popup.marloSad);
    }

    [Fact]
    public void The_world_is_frozen_until_the_last_popup_closes_and_the_no_room_popup_hides_while_covered()
    {
        using var player = Player.InVillage();
        var camera = player.Game.cameraManager;
        Popups.afficherPopupManqueDespace();
        Ask();
        player.Frames();
        Assert.False(player.Sees("Le sac déborde"));

        // "Non" closes the question. The tap outside then reaches the no-room popup, which ignores
        // it, so the world must still be frozen.
        player.Press("Non").Press("Outside");
        Assert.True(player.Sees("Le sac déborde"));
        Assert.Equal(DesactiveCamera.Mode.Geler, camera.Affichage);

        player.Press("Annuler");
        Assert.Equal(DesactiveCamera.Mode.Normal, camera.Affichage);
    }

    [Fact]
    public void A_painted_frozen_view_keeps_no_game_alive_once_the_next_one_has_begun()
    {
        using var player = Player.InVillage();
        var left = FreezeAndPaint(player);

        Scenes.Load(SceneNames.Menu);
        player.WaitUntil(() => GameManager.InstanceOrNull is null).Frames(2);
        Scenes.Load(SceneNames.Jeu);
        player.WaitForHud();
        // Paints the new game, giving the painter a new picture to hold before memory is checked.
        UiSnapshot.Take();

        // The second collection picks up objects that were waiting for their finalizers during the
        // first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive);
    }

    // Apart, so that no local of the test itself keeps the game alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference FreezeAndPaint(Player player)
    {
        Ask();
        // Painted as a window would, so that the painter keeps the frozen picture.
        UiSnapshot.Take();
        player.Press("Non");
        // A weak reference lets the caller ask whether the game is gone without keeping it alive.
        return new(GameManager.Instance);
    }

    private PopupConfirmation Ask()
    {
        var popup = Popups.afficherPopupConfirmation(Question);
        popup.retourPopup += (answer, _) => answers.Add(answer);
        return popup;
    }
}
