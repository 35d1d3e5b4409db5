using Lumora.Content.Cast;
using static Lumora.Content.Cast.Folk;

namespace Lumora.Content.Chapters.MidnightParadise;

/// <summary>The chapter's card: the bonfire on the sand under the palms, with the moon over the lagoon.</summary>
internal static class MidnightParadiseCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        pen.Draw(MidnightParadiseGround.Whole, -700, -380);
        pen.Draw(Shore.Moon, 250, -120);
        pen.Draw(Shore.Palm(1, -1), -380, 200);
        pen.Draw(Shore.Palm(2, 1), 400, 210);
        pen.Draw(Shore.Torch(lit: true), -250, 200);
        pen.Draw(Shore.Torch(lit: true), 260, 200);
        pen.Draw(Woman(801).Wearing(Outfit.Dress, Coral, Yellow).Doing(Pose.Cheer, Mood.Joy), -120, 190);
        pen.Draw(Shore.Bonfire(0), 0, 200);
        pen.Draw(Man(802).Wearing(Outfit.Tee, Teal, Cream).Doing(Pose.Wave, Mood.Grin).Flipped(), 120, 195);
        pen.Draw(Islanders.Crab(1, withSnack: true), 180, 215);
    }).Cropped(-482, -217, 964, 434);
}
