namespace Game.Content.Pages;

/// <summary>The game's privacy policy: a page of its own, shipped beside the program, so that it is there without a network.
/// </summary>
public static class PrivacyPage
{
    public const string FileName = "privacy.html";

    public static string Address => Device.ShippedPage(FileName);
}
