namespace Korvani.Game.Fish;

/// <summary>The outline a creature is drawn from.</summary>
public enum BodyShape
{
    Fish,
    Puffer,
    Ray,
    Turtle,
    Shark,
    Sword,
    Angler,
    Crab,
    Jelly,
    Dragon,
}

/// <summary>What lies over a body: nothing, bands, spots or scales.</summary>
public enum Pattern
{
    Plain,
    Bands,
    Spots,
    Scales,
    Stripes,
}

/// <summary>How one kind of creature looks and moves: its outline, colours, size, speed and turning.</summary>
/// <param name="Back">The body's colour along the back, where the light falls.</param>
/// <param name="Belly">The body's colour underneath.</param>
/// <param name="Fin">Fins and tail.</param>
/// <param name="Accent">The pattern and the details.</param>
/// <param name="Radius">The body's reach in field units, which bullets hit.</param>
/// <param name="Aspect">Height over length of the body.</param>
public sealed record FishDesign(
    int TypeIndex,
    BodyShape Shape,
    Pattern Pattern,
    string Back,
    string Belly,
    string Fin,
    string Accent,
    float Radius,
    float Speed,
    float Aspect,
    bool IsDarting = false,
    bool Glows = false)
{
    /// <summary>Every kind of the room's table, drawn as its own creature.</summary>
    public static IReadOnlyList<FishDesign> All { get; } =
    [
        new(0, BodyShape.Fish, Pattern.Stripes, "#63e3a0", "#e8fff0", "#2fae77", "#0d6b48", 40, 200, 0.42f),
        new(1, BodyShape.Fish, Pattern.Bands, "#ff8a1e", "#ffd28a", "#ff6a00", "#ffffff", 45, 170, 0.5f, IsDarting: true),
        new(2, BodyShape.Fish, Pattern.Plain, "#ffe03a", "#fff7b8", "#f7b400", "#4a3a00", 50, 180, 0.7f),
        new(3, BodyShape.Fish, Pattern.Stripes, "#3d8bff", "#cfe6ff", "#1f5fd6", "#ffd84a", 55, 170, 0.46f),
        new(4, BodyShape.Puffer, Pattern.Spots, "#c9b062", "#fff2cc", "#a38a3c", "#5c4514", 60, 120, 0.9f),
        new(5, BodyShape.Fish, Pattern.Bands, "#e9e4ff", "#ffffff", "#8d7dff", "#2b2466", 65, 140, 1.05f),
        new(6, BodyShape.Fish, Pattern.Scales, "#ff5a7e", "#ffd1dc", "#d62857", "#ffe07a", 75, 150, 0.55f),
        new(7, BodyShape.Turtle, Pattern.Scales, "#5fb84a", "#d8f0a8", "#3f8a2e", "#2d5a1c", 90, 110, 0.8f),
        new(8, BodyShape.Angler, Pattern.Spots, "#5a4a8a", "#b9a8e8", "#3b2d66", "#ffe66a", 95, 115, 0.72f),
        new(9, BodyShape.Ray, Pattern.Spots, "#3b6f9e", "#d9ecff", "#2a5078", "#bfe3ff", 120, 120, 1.1f),
        new(10, BodyShape.Jelly, Pattern.Plain, "#ff7ad9", "#ffd6f4", "#d94aae", "#fff0fb", 60, 100, 0.9f, Glows: true),
        new(11, BodyShape.Crab, Pattern.Spots, "#ff4a2e", "#ffb39c", "#c62a12", "#fff0d0", 60, 100, 0.7f, Glows: true),
        new(20, BodyShape.Sword, Pattern.Stripes, "#2e5d9f", "#dce9ff", "#1d3e70", "#89c2ff", 140, 130, 0.32f),
        new(21, BodyShape.Shark, Pattern.Plain, "#6f8597", "#eef4f8", "#51677a", "#2e3d4a", 170, 110, 0.34f),
        new(24, BodyShape.Dragon, Pattern.Scales, "#ffcf3a", "#fff4c2", "#e88a00", "#b33a00", 220, 90, 0.36f, Glows: true),
        new(31, BodyShape.Fish, Pattern.Scales, "#ffb400", "#fff1b0", "#ff3b1f", "#ffffff", 110, 110, 0.6f, Glows: true),
        new(32, BodyShape.Turtle, Pattern.Scales, "#2fd6a0", "#d9fff0", "#0f9a6e", "#ffe27a", 130, 95, 0.8f, Glows: true),
        new(33, BodyShape.Fish, Pattern.Scales, "#ff4fb0", "#ffe0f2", "#8a4dff", "#ffe27a", 150, 90, 0.62f, Glows: true),
    ];

    public static FishDesign Of(int typeIndex) => All.First(design => design.TypeIndex == typeIndex);
}
