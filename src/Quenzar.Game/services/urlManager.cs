using Quenzar.Platform.Core;

namespace Quenzar.Game.services;

// The scenes know this script by its lower-case name.
#pragma warning disable CS8981
/// <summary>
/// The menu's links: each opens its address in the player's browser. An address the scene leaves empty comes
/// from the game's links; only http and https addresses are opened.
/// </summary>
public sealed class urlManager : SceneScript
#pragma warning restore CS8981
{
    public string youtube = "";
    public string instagram = "";
    public string twitter = "";
    public string facebook = "";
    public string corvin = "";
    public string apocalypse = "";

    protected override void Awake()
    {
        var links = LinkSettings.Load(Engine);
        string Or(string field, string name) => field.Length > 0 ? field : links.GetValueOrDefault(name, "");
        youtube = Or(youtube, nameof(youtube));
        instagram = Or(instagram, nameof(instagram));
        twitter = Or(twitter, nameof(twitter));
        facebook = Or(facebook, nameof(facebook));
        corvin = Or(corvin, nameof(corvin));
        apocalypse = Or(apocalypse, nameof(apocalypse));
    }

    public void YouTube() => Open(youtube);
    public void Instagram() => Open(instagram);
    public void Twitter() => Open(twitter);
    public void Facebook() => Open(facebook);
    public void Corvin() => Open(corvin);
    public void Rezizerura() => Open(apocalypse);

    void Open(string address) => LinkOpening.Open(Engine, address);
}
