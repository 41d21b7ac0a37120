using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A plate that shows a value under a caption. Place it as a whole, and hand its value to whoever fills it.</summary>
public sealed record Meter(Node Node, Label Caption, Label Value) : IPlaceable;
