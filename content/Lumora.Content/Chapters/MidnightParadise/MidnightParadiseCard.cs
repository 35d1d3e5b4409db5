using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>The chapter's card: the bonfire on the sand under the palms at night, with the moon over the lagoon.</summary>
internal static class MidnightParadiseCard
{
    private static readonly Spot[] s_torches = [(-250, 170), (260, 170)];

    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(MidnightParadiseGround.Whole, -700, -400);
        pen.Draw(Shore.Palm(1, -1), -380, 200);
        pen.Draw(Shore.Palm(2, 1), 400, 210);
        foreach (var torch in s_torches)
            pen.Draw(Shore.Torch(lit: false), torch);
        pen.Draw(Woman(801).Wearing(Outfit.Dress, Coral, Yellow).Doing(Pose.Cheer, Mood.Joy), -120, 165);
        pen.Draw(Man(802).Wearing(Outfit.Tee, Teal, Cream).Doing(Pose.Wave, Mood.Grin).Flipped(), 120, 160);
        pen.Draw(Islanders.Crab(1, withSnack: true), 190, 200);

        // Night falls over all of it but the moon and the flames, which light the sand about them.
        pen.Fill(Rectangle(-482, -217, 964, 434), Navy.Alpha(0.45));
        pen.Soft(Circle(0, 120, 190), Shore.Flame.Alpha(0.3), 70);
        pen.Draw(Shore.Moon, 250, -110);
        pen.Draw(Shore.Bonfire(0), 0, 178);
        foreach (var (x, y) in s_torches)
        {
            pen.Soft(Circle(x, y - 120, 50), Shore.Flame.Alpha(0.35), 20);
            Shore.Fire(pen, x, y - 110, 11);
        }
    }).Cropped(-482, -217, 964, 434);
}
