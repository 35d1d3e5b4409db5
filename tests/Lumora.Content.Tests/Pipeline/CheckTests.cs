/*
 * Checks the content check itself: it must accept the shipped content and legal but tricky stages,
 * and name what is wrong with broken ones. Most cases bake a FixturePlan into the test's folder
 * and read the errors for that chapter. Faults that a plan can express sit in a table keyed by the
 * expected message, while others are made by editing the baked files afterwards. Expected texts
 * are fragments, so rewording a message in the check means changing them here too.
 */
using Lumora.Content.Authoring;
using Lumora.Content.Ink;
using Lumora.Tools;
using static Lumora.Content.Ink.Palette;
using static Lumora.Content.Tests.FixturePlan;

namespace Lumora.Content.Tests;

public sealed class CheckTests : IDisposable
{
    /// <summary>
    /// The drawing is 60 wide, so one centred at 626 starts at 596 and leaves 26 of the 60 units of
    /// the ball at 600 in sight, or 43%. That is what the "Only 4" entry below matches.
    /// </summary>
    private static readonly Drawing s_wall = Block("Wall", Brown);

    // Each breaks one rule, and is named by what the check must say.
    private static readonly Dictionary<string, FixturePlan> s_broken = new()
    {
        ["stage 1: It has 4 of Ball, which is not a multiple of 3. Hide 2 more."] = new(stage => stage.Hide(Ball, 100, 100)),
        ["Ball: The kind is both mandatory and optional."] =
            new(stage => HideThree(stage, Ball with { IsOptional = true }, 100, 100)),
        ["instance id 101 is not within"] = new(stage => Enumerable.Range(0, 31).ToList().ForEach(
            row => HideThree(stage, Spare, 100 + row / 16 * 900, 100 + row % 16 * 80))),
        ["Spare (20, 100)/Spare: It is not wholly inside stage 1."] = new(stage => HideThree(stage, Spare, 20, 100)),
        ["stage 1: It has no gift box."] = new() { HasGiftBox = false },
        ["The gift box lies outside its stage."] = new(stage => stage.GiftBox(-200, 100)),
        ["Ball (600, 600)/Ball: Only 4"] = new(stage => stage.Put(s_wall, 626, 601)),
        ["Ball (600, 600)/Ball: Wherever it is seen, something else takes the tap."] =
            new(stage => stage.Put(Block("Pane", Glass.Alpha(0.2), 90, 90), 600, 610).Tappable()
                .Node.Get<Collider>().Layer = SortingLayer.Sky),
        ["Ball (100, 100): This scenery shows Ball"] = new(stage => stage.Put(Ball.Drawing.Recoloured(_ => Green), 100, 100)),
        ["Shelf (100, 100): This scenery shows Cube"] =
            new(stage => stage.Put(new Drawing("Shelf", pen => pen.Draw(Cube.Drawing)), 100, 100)),
        ["Wall (100, 100): This scenery shows Brick"] = new(stage => stage.Put([s_wall, Brick.Drawing], 100, 100)),
        ["Farm.json: ItemSpare has no"] =
            new(stage => HideThree(stage, Spare with { Name = Text with { Arabic = "" } }, 100, 100)),
        ["There is no sound \"Moo\""] = new(stage => stage.Put(s_wall, 100, 100).OnTap(Reaction.Wiggle, "Moo")),
        ["has no clip \"Dance\""] = new(stage => stage.Put(s_wall, 100, 100).Clip(new MotionClip("Bow", []) { Next = "Dance" })),
        ["CollectibleItemShadow.Item: Nothing is assigned."] = new(stage => stage.Attach(new CollectibleItemShadow())),
        ["Link 2 can be taken while a Ball waits in the rack"] = new(stage =>
            stage.Chain<LadyNestedItemController>(HideThree(stage, Ball, 100, 100)[0], HideThree(stage, Spare, 100, 200)[0])),
        ["Spare (200, 100)/Spare: Only 0%"] = new(stage =>
        {
            // The lid lies over the second Spare and goes away when that same Spare is taken. The
            // chain therefore asks for an object that is still wholly covered when its turn comes,
            // hence 0%.
            var links = HideThree(stage, Spare, 100, 100);
            var lid = stage.Put(s_wall, 200, 105, scale: 1.2);
            links[1].OnTaken.Add(lid.Node.SetActive, false);
            stage.Chain<LadyNestedItemController>(links);
        }),
        ["Nothing calls DecorativeAnimationPlayerController.StopAnimation, so it moves on while nobody sees it."] =
            new(stage => stage.Put(s_wall, 300, 300).Attach(new DecorativeAnimationPlayerController())),
        ["The tutorial points at it, but it is not in view"] =
            new(chapter: Chapter.Park) { First = stage => HideThree(stage, Spare, 600, 1400) },
        ["must be mandatory, in stage 1 and in no chain"] = new(chapter: Chapter.Park)
        {
            First = stage => stage.Chain<LadyNestedItemController>(HideThree(stage, Spare, 600, 900)),
        },
    };

    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no case sees files
    /// that another has baked or edited.
    /// </summary>
    private readonly BakedFolder _folder = new();

    /// <summary>
    /// The keys alone are the theory data, and the test looks the plan up again by its key. Two
    /// entries with the same key would not fail: the later one would silently replace the earlier,
    /// and a case would be lost.
    /// </summary>
    public static TheoryData<string> BrokenRules => [.. s_broken.Keys];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_shipped_content_is_clean()
    {
        var result = ContentCheck.Run(Path.Combine(AppContext.BaseDirectory, "content"));

        // The errors are joined into the failure message, so one run shows them all instead of
        // just a count.
        Assert.True(result.Errors.Count == 0, string.Join('\n', result.Errors));
        // Without this, a content folder with no chapters in it could pass for having no errors.
        Assert.NotEmpty(result.Chapters);
    }

    [Fact]
    public void Objects_may_be_partly_covered_passed_by_and_revealed_in_turn() => Assert.Empty(Check(new FixturePlan(stage =>
    {
        // Here 34 of the ball's 60 units stay in sight, about 57%, which is enough. Eight units
        // further left, as in the table above, is too far.
        stage.Put(s_wall, 634, 601);
        stage.Walk([s_wall], [(600, 701), (100, 701)]);

        // Every Spare is given up before the chain changes kind, and the lid lifts just in time.
        var spares = HideThree(stage, Spare, 100, 100);
        var lid = stage.Put(s_wall, 200, 105, scale: 1.2);
        // Taking the first Spare shifts the lid from 105 to 15 down, off the second Spare before
        // the chain reaches it. In the table's failing entry the lid waits for the covered Spare
        // itself.
        spares[0].Moves(lid, 0, -90);
        spares[2].Concealed();
        // The three Spares come first so that they leave the rack as a full set before a Ball
        // enters it. A chain that goes from one Ball to a Spare is refused in the table.
        stage.Chain<LadyNestedItemController>([.. spares, .. HideThree(stage, Ball, 100, 200)]);
    }, Chapter.Park)));

    [Fact]
    public void Props_that_pause_pass_once_something_pauses_them() => Assert.Empty(Check(new FixturePlan(stage =>
    {
        stage.Skater([s_wall], [(300, 1000), (900, 1100)]);
        stage.Train(stage.Put(s_wall, 0, 0), [((-400, 300), 0), ((700, 300), 2), ((1800, 300), 0)]);
        var player = stage.Put(s_wall, 200, 1300).Attach(new DecorativeAnimationPlayerController());
        // Play and stop are handed over as a pair. Leaving out the stop gives the "Nothing calls"
        // error that the table expects.
        stage.WhileSeen(100, 1200, 200, 200, player.PlayAnimation, player.StopAnimation);

        // The gate pauses the walk that it lets through.
        var (pole, walker) = (stage.Put(s_wall, 500, 1400), stage.Put(s_wall, 600, 1400));
        var walk = walker.Attach(new GenericMoveAnimationController
        {
            MovementItem = stage.Movement(walker, [(600, 1400), (900, 1400)], 40),
        });
        var gate = pole.Attach(new GateOpeningDecorativeAnimationController
        {
            GateOpeningAnimation = pole.Attach(new GateOpeningAnimation { GatePoleTransform = pole.Node, GatePivotTransform = pole.Node }),
            CharacterMovementAnimations = [walk],
        });
        stage.WhileSeen(400, 1250, 600, 200, gate.PlayAnimation, gate.StopAnimation);
    })));

    [Theory]
    [MemberData(nameof(BrokenRules))]
    public void A_broken_rule_is_named(string expected)
    {
        // The message picks the plan. For the instance id entry, 31 rows of three Spares and the
        // fixture's nine objects make 102, which runs past the last allowed id and brings up 101.
        var errors = Check(s_broken[expected]);

        Assert.True(errors.Any(error => error.Contains(expected)), $"Found instead:\n{string.Join('\n', errors)}");
    }

    [Theory]
    [InlineData("catalog/Farm.json", "\"TotalCollectibleItemsCount\":9", "\"TotalCollectibleItemsCount\":12", "totals:")]
    [InlineData("catalog/Farm.json", "\"Id\":1", "\"Id\":2", "Stage ids must run from 1")]
    [InlineData("catalog/Farm.json", "\"Key\":\"EndMessage\"", "\"Key\":\"Bye\"", "There is no text Farm.Bye")]
    [InlineData("chapters/Farm/scene.json", "\"InstanceId\",\"Id\":2", "\"InstanceId\",\"Id\":1", "Instance id 1 is used twice")]
    [InlineData("chapters/Farm/scene.json", "{\"Id\":\"Cube\"", "{\"Id\":\"Ball\"", "It has only 2 mandatory kinds")]
    [InlineData("chapters/Farm/scene.json", "\"Pickable\"", "\"Pickle\"", "\"Pickle\" is not a registered Component")]
    public void So_is_one_that_the_authoring_kit_cannot_break(string file, string old, string replacement, string expected)
    {
        // The fixture is baked sound and then damaged as text. The old text must match the baked
        // JSON to the letter, spacing included, so a change in how it is written out breaks these
        // cases as well.
        _folder.Bake(new FixturePlan());
        _folder.Replace(file, old, replacement);

        // One matching error is enough, because a single edit can upset more than one rule.
        Assert.Contains(ContentCheck.Run(_folder.Root, "Farm").Errors, error => error.Contains(expected));
    }

    [Fact]
    public void Missing_interface_art_and_sounds_and_altered_files_are_named()
    {
        _folder.Bake(output =>
        {
            Baking.Baker.BakeChapters([new FixturePlan()], output);
            // The interface bundle is baked with nothing added to it, so the sprites and sounds
            // that the game asks for are missing.
            new Baking.Bundle(ContentLibrary.INTERFACE_BUNDLE).Bake(output);
        });
        // The edit comes after the bake has recorded the file in manifest.json, so the two no
        // longer agree.
        _folder.Replace("chapters/Farm/scene.json", "Daylight", "Twilight");

        var errors = string.Join('\n', ContentCheck.Run(_folder.Root).Errors);

        // The check ran without a chapter id this time, so its errors cover the interface bundle
        // as well as the chapter.
        Assert.Contains("Icons.Coin: There is no such sprite.", errors);
        Assert.Contains("sounds/GenericClick.sound: The game plays this sound", errors);
        Assert.Contains("chapters/Farm/scene.json: The file does not match manifest.json.", errors);
    }

    private IReadOnlyList<string> Check(FixturePlan plan)
    {
        // A plan must be baked before the check, which reads the files in the folder and not the
        // plan.
        _folder.Bake(plan);
        return ContentCheck.Run(_folder.Root, plan.Id).Errors;
    }
}
