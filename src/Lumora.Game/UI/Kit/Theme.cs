namespace OrvexStudio.MobileGames.Lumora.UI;

/// <summary>The colours, lettering and measures that every screen shares. Lengths are reference pixels.</summary>
public static class Theme
{
    public const float SMALL_GAP = 12;
    public const float GAP = 24;
    public const float LARGE_GAP = 40;

    /// <summary>The room kept free at the sides of a full screen.</summary>
    public const float SCREEN_MARGIN = 36;

    public const float SMALL_ICON = 60;
    public const float ICON = 96;
    public const float LARGE_ICON = 170;
    public const float HERO_ICON = 280;

    public static class Colors
    {
        /// <summary>What a popup lays over the screen behind it.</summary>
        public static readonly Color Dim = Color.Hex(0x0E2058, 0.74f);

        public static readonly Color Night = Color.Hex(0x2B2266);
        public static readonly Color Violet = Color.Hex(0x6F5BDD);
        public static readonly Color Ink = Color.Hex(0x5B3A78);
        public static readonly Color SoftInk = Color.Hex(0x84699E);
        public static readonly Color Cream = Color.Hex(0xFFF1D2);
        public static readonly Color Sunshine = Color.Hex(0xFFE9A8);
        public static readonly Color Gold = Color.Hex(0xFFD447);
        public static readonly Color Cocoa = Color.Hex(0x7A4630);
        public static readonly Color Good = Color.Hex(0x3A9A3A);
        public static readonly Color Bad = Color.Hex(0xE0403C);
        public static readonly Color Sky = Color.Hex(0x58C6F7);
        public static readonly Color Twilight = Color.Hex(0x8C7DEE);

        /// <summary>A line between the rows of a card.</summary>
        public static readonly Color Rule = Color.Hex(0xE8C58E, 0.6f);

        /// <summary>The tint of a picture that is locked or used up.</summary>
        public static readonly Color Asleep = Color.Hex(0x9C98E0);

        /// <summary>Laid over a scene that is not open yet.</summary>
        public static readonly Color Veil = Color.Hex(0x4E32EC, 0.6f);

        public static readonly IReadOnlyList<Color> Confetti =
            [Color.Hex(0xFF5F5F), Gold, Color.Hex(0x2FD3C3), Color.Hex(0xFF8DB8), Color.Hex(0x56A5FF), Color.Hex(0x93D54A)];
    }

    public static class Text
    {
        // Dark, for cream cards.
        public static readonly TextStyle Heading = Heavy(56) with { Color = Colors.Ink };
        public static readonly TextStyle Subheading = Heading with { Size = 42 };
        public static readonly TextStyle Body = new() { Size = 44, Color = Colors.Ink };
        public static readonly TextStyle Caption = new() { Size = 32, Color = Colors.SoftInk };
        public static readonly TextStyle Counter = Heading with { Size = 40, TabularDigits = true };
        public static readonly TextStyle Good = Heading with { Size = 36, Color = Colors.Good };
        public static readonly TextStyle Warning = Good with { Color = Colors.Bad };

        // White in a dark outline, for anything else.
        public static readonly TextStyle Light = Heavy(42) with { Outline = 0.08f, Lip = 0.07f, OutlineColor = Colors.Night };
        public static readonly TextStyle LightSmall = Light with { Size = 30 };
        public static readonly TextStyle LightLarge = Light with { Size = 64 };
        public static readonly TextStyle Title = Light with { Size = 76, BottomColor = Colors.Sunshine };
        public static readonly TextStyle Clock = Heavy(50) with { TabularDigits = true };

        // Gold, for what is won.
        public static readonly TextStyle Reward =
            Light with { Size = 68, Color = Color.Hex(0xFFF4B0), BottomColor = Colors.Gold, OutlineColor = Colors.Cocoa };

        public static readonly TextStyle RewardSmall = Reward with { Size = 44 };
        public static readonly TextStyle Banner = Reward with { Size = 110, OutlineColor = Colors.Night };

        // A lighter weight fattened with a round stroke is rounder than a bold one, and its counters stay open.
        private static TextStyle Heavy(float size) =>
            new() { Size = size, Weight = FontWeight.Medium, Fatten = 0.036f, LetterSpacing = -0.03f };
    }
}
