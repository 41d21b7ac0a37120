namespace Tramello.Shell;

/// <summary>An event between the components of a scene, with one argument.</summary>
public delegate void GeneralHandler<in T>(T value);

/// <summary>An event between the components of a scene, without an argument.</summary>
public delegate void GeneralCmdHandler();
