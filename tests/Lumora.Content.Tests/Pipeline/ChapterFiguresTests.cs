/*
 * Checks the figures that a content check reports for a chapter, which describe how full and
 * lively it is. Each test hands Check a callback that adds scenery to the fixture's stage; Check
 * bakes that plan into the test's own folder and returns the report for its one chapter. The
 * expected numbers include the nine objects that the fixture hides itself.
 */
using Lumora.Content.Authoring;
using Lumora.Content.Cast;
using Lumora.Content.Ink;
using Lumora.Tools;
using static Lumora.Content.Ink.Palette;
using static Lumora.Content.Tests.FixturePlan;

namespace Lumora.Content.Tests;

public sealed class ChapterFiguresTests : IDisposable
{
    // Drawn as if by the chapter's own code, which lives in its folder.
    private static readonly Drawing s_barn = new("Barn", pen => pen.Draw(Block("Planks", Red)),
        "/repo/content/Lumora.Content/Chapters/Farm/Drawings/Barn.cs");

    private readonly BakedFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_stage_counts_what_its_opening_view_shows_and_what_moves_and_answers_taps_in_it()
    {
        // The opening view runs from 160 to 1240 across and from 10 to 1310 down.
        var figures = Check(stage =>
        {
            // These count as two things placed, since the figure counts copies and not drawings.
            // With two barns, the dog, the kennel, the walker and the sign they make the eight
            // expected below.
            stage.PutAll(Block("Crate", Wood), (300, 300), (400, 300));
            stage.Put(s_barn, 500, 300);
            // A recoloured barn is still the same drawing, so the chapter has one drawing of its
            // own, not two.
            stage.Put(s_barn.Recoloured(_ => Blue), 500, 400);
            stage.Put(Animals.SittingDog(Wood), 300, 400);
            stage.Put(new Drawing("Kennel", pen => pen.Draw(Animals.Cat(Orange))), 400, 400);
            stage.Walk([Block("Walker", Teal)], [(300, 500), (900, 500)]).OnTap(Reaction.Hop);
            stage.Put(Block("Sign", Pink), 800, 300).OnTap(Reaction.Wiggle).Sway();
            // At 1500 down this is below the opening view, so it is not counted as placed. It
            // still counts as moving, once for its two motions, beside the walker and the sign.
            stage.Put(Block("Reed", Green), 700, 1500).Sway().Bob();
            stage.Put(Block("Lid", Green), 900, 300).Inactive().Sway();
            stage.Put(Block("Hedge", Green), -100, 300).Sway().OnTap(Reaction.Squash);
        }).Figures!;

        Assert.Equal((9, 0, 3, 1), (figures.Mandatory, figures.Optional, figures.Kinds, figures.Drawings));
        Assert.Equal(new StageFigures(1, Placed: 8, Living: 2, Moving: 3, TapReactions: 2), Assert.Single(figures.Stages));
    }

    [Fact]
    public void A_chapter_under_the_bar_is_named_with_a_warning_and_its_figures_in_words()
    {
        var check = Check(stage => stage.Put(s_barn, 500, 300));

        // Falling short of the bar gives a warning and no error.
        Assert.Empty(check.Errors);
        var warning = Assert.Single(check.Warnings!);
        Assert.StartsWith("Farm is under the chapter bar: 1 stage, not 3 to 5; 9 mandatory objects, not 72 to 90;", warning);
        Assert.Contains("stage 1 has 0 moving things, not 5", warning);
        Assert.Contains("Farm: 1 stage, 9 + 0 objects of 3 kinds, 1 drawing of its own,", check.Summary);
        Assert.Contains("stage 1: 1 thing placed in its opening view, 0 of them people and animals;", check.Summary);
    }

    [Fact]
    public void The_hunt_counts_the_objects_that_something_covers_and_how_much_of_them_shows()
    {
        // The first ball stands from 570 to 630 across; the wall, drawn after it, covers its right 26 of 60.
        var hunt = Check(stage => stage.Put(Block("Wall", Brown), 634, 601)).Hunt!;

        Assert.Equal(1, hunt.PartlyHidden);
        // Eight balls, bricks and cubes show whole and count 1 each. The covered ball shows 34 of
        // 60 across, about 0.57, so the mean is near 8.57 / 9 = 0.95; the range leaves room for
        // its outline.
        Assert.InRange(hunt.MeanSeen, (8 + 0.5) / 9, (8 + 0.65) / 9);
    }

    private ChapterCheck Check(Action<Stage> add)
    {
        var plan = new FixturePlan(add);
        _folder.Bake(plan);
        return Assert.Single(ContentCheck.Run(_folder.Root, plan.Id).Chapters);
    }
}
