/*
 * Composes the chapter's card around a centre at (0, 0), painting from the ground forward to the
 * boats, then crops it to the frame, since the ground spreads far beyond it.
 */
using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.ParisNights;

/// <summary>The cabaret's sign and a lamp on the quay, and a bateau with its lights on the river, framed to 964 by 434.</summary>
internal static class ParisNightsCard
{
    public static Drawing Picture => new Drawing(pen =>
    {
        // Brings map point (700, 900) to the centre, so the river's top edge, 980 on the map,
        // falls at y 80, above the bateau and the swan. The navy wash that follows darkens the
        // ground alone, because the rest is painted after it.
        pen.Draw(ParisNightsGround.Whole, -700, -900);
        pen.Fill(Rectangle(-482, -217, 964, 434), Navy.Alpha(0.3));
        pen.Draw(NightProps.Moon, 400, -150);
        pen.Draw(Cabaret.Roofs(2), -330, -50);
        pen.Draw(Boulevard.Garland(300), -390, 70);
        pen.Draw(Boulevard.Lamp, -390, 70);
        pen.Draw(Boulevard.LampGlow, -390, 70);
        pen.Draw(Cabaret.Sign, 120, 50, 1.1);
        pen.Draw(Cabaret.SignGlow, 120, 50, 1.1);
        pen.Draw(Folk.Woman(63).Wearing(Outfit.Dress, Red).Doing(Pose.Cheer, Mood.Surprise), -60, 66, flip: true);
        pen.Draw(Folk.Man(62).Wearing(Outfit.Suit, Navy, White).Doing(Pose.Hold, Mood.Smile), -120, 72);
        pen.Draw(NightProps.OpenRingBox, -94, 16);
        pen.Draw(River.Bateau, 210, 200, 0.85);
        pen.Draw(River.Bulbs(true), 210, 200, 0.85);
        pen.Draw(River.Bulbs(false), 210, 200, 0.85);
        pen.Draw(River.Swan, -260, 190);
    }).Cropped(-482, -217, 964, 434);
}
