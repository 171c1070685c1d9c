/*
 * Plays the characters' animations on a Rig that advances time, and checks the states, tools and
 * timings they show. Most tests dress a Look through Spawn, set a flag or fire a trigger on its
 * Animator, let the rig run and then read the state. The last test needs no animation: it checks
 * that wardrobe parts match the bare skeleton's bone names and that their materials exist in each
 * colour.
 */
namespace Perchoir.Tests;

public class CastTests
{
    private const string Grounded = "Grounded";

    [Theory]
    [InlineData("enTravail")]
    [InlineData("enPeche")]
    [InlineData("enRepos")]
    [InlineData(Cue.Sulking)]
    public void A_job_interrupts_fidgeting_and_ends_as_soon_as_its_flag_drops(string flag)
    {
        using var rig = new Rig();
        var animator = Spawn(Cast.Alix).Animator;
        animator.SetBool("idleVariant", true);
        // The fidget must really be playing before the job flag is raised, or the test would not
        // show an interruption.
        rig.Until(() => animator.IsIn("IdleVariant"), withinSeconds: 0.1);

        animator.SetBool(flag, true);
        rig.Seconds(8);
        Assert.DoesNotContain(animator.StateName, new[] { Grounded, "IdleVariant" });

        animator.SetBool(flag, false);
        rig.Frames();
        Assert.Equal(Grounded, animator.StateName);
    }

    [Fact]
    public void Each_chore_has_its_own_tools_and_they_are_put_away_afterwards()
    {
        using var rig = new Rig();
        var animator = Spawn(Cast.Marlo).Animator;
        // Shared by all chores, so Add fails when a mesh was already held for an earlier chore or
        // appears twice in the same one.
        var seen = new HashSet<Mesh>();
        foreach (var chore in Enum.GetValues<Chore>())
        {
            animator.SetFloat(Cue.Chore, (float)chore);
            animator.SetBool("enTravail", true);
            rig.Seconds(1);
            Assert.NotEmpty(Held());
            Assert.All(Held(), mesh => Assert.True(seen.Add(mesh)));

            animator.SetBool("enTravail", false);
            // Play jumps straight to the state, and no frame runs before the check, so the tools
            // must be put away by the state change itself.
            animator.Play(Grounded);
            Assert.Empty(Held());
        }

        // Counts only enabled views and is worked out anew at each call, so a tool that is hidden
        // but still attached counts as put away.
        List<Mesh> Held() =>
            [.. animator.Node.GetAllBelow<MeshView>().Where(view => view.Enabled).Select(view => view.Mesh)];
    }

    [Fact]
    public void A_catch_outlasts_the_first_second_and_ends_by_itself_on_both_sides()
    {
        using var rig = new Rig();
        List<Animator> both = [Spawn(Cast.Odile).Animator, Spawn(Cast.Beadle).Animator];
        // The job flag is raised and dropped just before the catch, so one side is caught while
        // coming out of work and the other from rest.
        both[0].SetBool("enTravail", true);
        rig.Frames(2);
        both[0].SetBool("enTravail", false);

        both.ForEach(animator => animator.Fire("estAttraper"));
        rig.Seconds(1);

        Assert.All(both, animator => Assert.Equal("attraperEnfant", animator.StateName));
        // Both must be back on the ground at the same moment, at most 2.5 s after the trigger: 1 s
        // already run plus 1.5 s here.
        rig.Until(() => both.TrueForAll(animator => animator.IsIn(Grounded)), withinSeconds: 1.5);
    }

    [Fact]
    public void The_slingshot_and_the_rod_play_to_the_ends_that_the_rules_wait_for()
    {
        using var rig = new Rig();
        var child = Spawn(Cast.Ulric);
        var slingshot = child.LeftHand.AddChild("Slingshot", node => HandTools.Slingshot(node)).Require<Animator>();
        var rod = child.RightHand.AddChild("Rod", node => HandTools.FishingRod(node)).Require<Animator>();

        slingshot.Fire("lancer");
        rod.SetBool("enPeche", true);
        rig.Seconds(0.1);
        // Guards the wait that follows: if the time were already past 0.9, that wait would pass
        // without the shot having played.
        Assert.True(slingshot.NormalizedTime < 0.9f);
        rig.Until(() => slingshot.NormalizedTime >= 0.9f, withinSeconds: 1);

        rod.SetBool("enPeche", false);
        rig.Frames().Until(() => rod.NormalizedTime >= 1, withinSeconds: 0.5);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(false, 5)]
    [InlineData(true, 1.5f)]
    [InlineData(true, 5)]
    public void A_foot_on_the_ground_does_not_skate(bool adult, float speed)
    {
        using var rig = new Rig();
        var animator = Spawn(adult ? Cast.Miller : Cast.Alix).Animator;
        var foot = animator.Node.Descendant(nameof(Bone.LeftFoot))!;
        // The foot's height is read in the spawned pose, before any step, and a small margin is
        // added to decide what counts as touching.
        var ground = foot.Position.Y + 0.005f;
        animator.SetFloat("speed", speed);
        rig.Seconds(0.5);

        var slips = new List<float>();
        for (var frame = 0; frame < 200; frame++)
        {
            var before = foot.Position;
            rig.Frames();
            // The test moves the body itself by one frame's travel. A planted foot must swing back
            // by the same amount, so what is left of its Z movement is the slip.
            animator.Node.Position += Vector3.UnitZ * speed * Clock.Delta;
            // Both ends of the frame must be near the ground, which leaves out the frames where
            // the foot lifts or lands.
            if (before.Y < ground && foot.Position.Y < ground)
                slips.Add(Math.Abs(foot.Position.Z - before.Z) / Clock.Delta);
        }

        // Without a single contact the average below would throw instead of giving a readable
        // failure.
        Assert.NotEmpty(slips);
        Assert.True(slips.Average() < 0.1f * speed);
    }

    [Fact]
    public void Every_avatar_part_finds_its_bones_by_name_and_its_materials_in_every_colour()
    {
        using var rig = new Rig();
        Wardrobe.Install();
        var avatar = Scenes.Root.AddChild("Avatar", node => Wardrobe.BareSkeleton(node));
        (string Word, int Count)[] kinds =
        [
            ("peau", AvatarColors.Skin.Count),
            ("cheveux", AvatarColors.Hair.Count),
            ("yeux", AvatarColors.Eyes.Count),
            ("cloth", Math.Max(AvatarColors.Tops.Count, AvatarColors.Bottoms.Count)),
        ];

        foreach (var wardrobe in new[] { Wardrobe.Boy, Wardrobe.Girl })
        foreach (var template in wardrobe.Racks.SelectMany(rack => rack.Templates(Detail.World)))
        {
            var view = template.Specimen.Require<JointedView>();
            Assert.All(view.Bones.Append(view.RootBone), bone => Assert.NotNull(avatar.Descendant(bone!.Name)));
            foreach (var name in view.Materials.Select(material => material!.Name.Replace(" (Instance)", "")))
            {
                // Find gives a default tuple when no word matches, so its Count is 0 and the
                // material is looked up under its own name only.
                var colours = Array.Find(kinds, kind => name.Contains(kind.Word)).Count;
                // The last character is swapped for each colour number: with 3 colours, a name
                // ending in 1 is tried with 1, 2 and 3. This relies on a one-digit ending.
                var variants =
                    colours == 0 ? [name] : Enumerable.Range(1, colours).Select(number => name[..^1] + number);
                Assert.All(variants, variant =>
                    Assert.Equal(variant, Resources.Require<Material>(Wardrobe.Root + wardrobe.Folder + variant).Name)
                );
            }
        }
    }

    private static Figure Spawn(Look look) => look.Dress(Scenes.Root.AddChild(look.Name));
}
