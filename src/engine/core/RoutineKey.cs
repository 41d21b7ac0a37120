namespace Tramello.Engine;

/// <summary>Marks routines or delayed calls of one kind, so that their owner can stop every copy.</summary>
public sealed class RoutineKey;
