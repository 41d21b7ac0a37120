namespace Tramello.Shell;

/// <summary>A debug log that stays silent until it is switched on.</summary>
public static class PrintLog
{
    public static bool isDebug { get; set; }

    public static void Log(string text)
    {
        if (isDebug)
        {
            Engine.Log.Info(text);
        }
    }
}
