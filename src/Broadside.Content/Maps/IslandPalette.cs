using Broadside.Engine;

namespace Broadside.Content.Maps;

/// <summary>The colours an island is painted in: shallows, beach, hill, cliffs, huts and palms.</summary>
public sealed record IslandPalette(
    Color Shallows, Color WetSand, Color Sand, Color Grass, Color GrassDark, Color Rock, Color RockShade,
    Color Cliff, Color CliffDark, Color Leaf, Color Trunk, Color HutWall, Color Thatch)
{
#pragma warning disable format // a table: each sea's changes to the tropical colours, several to a line
    /// <summary>The first sea's bright tropics.</summary>
    public static readonly IslandPalette Tropical = new(
        Color.FromHex(0x62CFC4), Color.FromHex(0xD2B57A), Color.FromHex(0xEBD49A), Color.FromHex(0x5DA84A), Color.FromHex(0x3F8A3C), Color.FromHex(0x8C8A86), Color.FromHex(0x6E6B67),
        Color.FromHex(0x76706A), Color.FromHex(0x5E5955), Color.FromHex(0x3E9E47), Color.FromHex(0x8A5A34), Color.FromHex(0xB98B55), Color.FromHex(0xD8B45E));

    /// <summary>Dry, golden grass and red rock of the sunny southern seas.</summary>
    public static readonly IslandPalette Savanna = Tropical with
    {
        Shallows = Color.FromHex(0x7AD6B8), Sand = Color.FromHex(0xF0D9A0), Grass = Color.FromHex(0xA7A548), GrassDark = Color.FromHex(0x8A8A3A),
        Rock = Color.FromHex(0xA0705A), RockShade = Color.FromHex(0x845846), Cliff = Color.FromHex(0x9A5E45), CliffDark = Color.FromHex(0x7A4634), Leaf = Color.FromHex(0x6F9A3A),
    };

    /// <summary>Dark pines, grey stone and cold water of the northern seas.</summary>
    public static readonly IslandPalette Northern = Tropical with
    {
        Shallows = Color.FromHex(0x5FA6A8), WetSand = Color.FromHex(0x9C9280), Sand = Color.FromHex(0xBDB49C), Grass = Color.FromHex(0x4F7F4A),
        GrassDark = Color.FromHex(0x35603A), Rock = Color.FromHex(0x7E8388), RockShade = Color.FromHex(0x5F6469), Cliff = Color.FromHex(0x6A6F75), CliffDark = Color.FromHex(0x50555B),
        Leaf = Color.FromHex(0x2F6A3E), Trunk = Color.FromHex(0x5E4330), HutWall = Color.FromHex(0x8A6A4A), Thatch = Color.FromHex(0x7A5A3A),
    };

    /// <summary>Black volcanic rock, ash and scorched green of the fire isles.</summary>
    public static readonly IslandPalette Volcanic = Tropical with
    {
        Shallows = Color.FromHex(0x4F9A98), WetSand = Color.FromHex(0x4A4440), Sand = Color.FromHex(0x6B625A), Grass = Color.FromHex(0x5C7A3A),
        GrassDark = Color.FromHex(0x3F5A2C), Rock = Color.FromHex(0x3E3A38), RockShade = Color.FromHex(0x2C2826), Cliff = Color.FromHex(0x35302E), CliffDark = Color.FromHex(0x241F1E),
        Leaf = Color.FromHex(0x4E7A34), HutWall = Color.FromHex(0x7A5036), Thatch = Color.FromHex(0x9A6A3A),
    };

    /// <summary>Lush jungle, bright coral shallows and pink sand of the reef seas.</summary>
    public static readonly IslandPalette Reef = Tropical with
    {
        Shallows = Color.FromHex(0x6FE0D0), WetSand = Color.FromHex(0xE0B8A0), Sand = Color.FromHex(0xF6D8C8), Grass = Color.FromHex(0x3FA858),
        GrassDark = Color.FromHex(0x2A8A48), Leaf = Color.FromHex(0x2FAE4E),
    };

    /// <summary>Pale moss, bone-white stone and grey sand of the haunted seas.</summary>
    public static readonly IslandPalette Haunted = Tropical with
    {
        Shallows = Color.FromHex(0x4E7F88), WetSand = Color.FromHex(0x7C7A72), Sand = Color.FromHex(0xA8A496), Grass = Color.FromHex(0x6E7F5E),
        GrassDark = Color.FromHex(0x53634A), Rock = Color.FromHex(0xB0ABA0), RockShade = Color.FromHex(0x8E897F), Cliff = Color.FromHex(0x9A958C), CliffDark = Color.FromHex(0x76726B),
        Leaf = Color.FromHex(0x55704A), Trunk = Color.FromHex(0x4E3E32), HutWall = Color.FromHex(0x6A5A4A), Thatch = Color.FromHex(0x6E6450),
    };
#pragma warning restore format
}
