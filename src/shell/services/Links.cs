/*
 * Holds the addresses that GameSupport opens; it appends a query to the mail and App Store ones,
 * so keep those without one.
 */
namespace Tramello.Shell;

/// <summary>The operator's addresses outside the game.</summary>
public static class Links
{
    public const string AndroidStorePage = "https://store.example.com/android/tramello";
    public const string AppStorePage = "https://store.example.com/ios/tramello";
    public const string SupportMail = "support@example.com";
    public const string WebSite = "https://www.example.com/tramello";
}
