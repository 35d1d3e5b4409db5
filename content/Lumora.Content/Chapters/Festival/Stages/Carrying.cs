using Lumora.Content.Cast;

namespace Lumora.Content.Chapters.Festival;

/// <summary>Finds that somebody has in hand, among all the other things that people carry about the fair.</summary>
internal static class Carrying
{
    /// <summary>Puts the person at (x, y) with the object hanging from their right hand.</summary>
    public static Findable Carried(this Place place, Person person, double x, double y, Kind kind, bool flip = false)
    {
        var holder = place.Put(person, x, y, flip);
        var hand = person.RightHand;
        return holder.Hide(kind, flip ? -hand.X : hand.X, hand.Y + 30, scale: 0.75, shadow: false);
    }
}
