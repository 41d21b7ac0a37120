using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A groove, and the bar in it whose <see cref="Image.Fill"/> shows the progress.</summary>
public sealed record ProgressBar(Node Node, Image Bar) : IPlaceable;
