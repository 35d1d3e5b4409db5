namespace Lumora.Content.Chapters.Supermarket;

/// <summary>Places on a thing's faces, which the shop's stages give as spots in the house projection.</summary>
internal static class Placing
{
    extension(Place place)
    {
        public Findable Hide(Kind kind, Spot at, bool shadow = true, double turn = 0) =>
            place.Hide(kind, at.X, at.Y, turn: turn, shadow: shadow);

        public Thing Anchor(Spot at, string name) => place.Anchor(at.X, at.Y, name: name);
    }
}
