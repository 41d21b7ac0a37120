namespace Korvani.Game.Baccarat;

/// <summary>The five roads of a table's trend charts.</summary>
public enum RouteType
{
    /// <summary>The bead plate: every hand in turn, six to a column.</summary>
    main = 0,

    /// <summary>Columns of equal winners.</summary>
    big = 1,

    /// <summary>Compares each big-road column with the one before.</summary>
    mike = 2,

    /// <summary>Compares with the column two back.</summary>
    path = 3,

    /// <summary>Compares with the column three back.</summary>
    cockroach = 4,
}
