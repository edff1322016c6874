namespace Brindle.Game.Client.Modules.Ad;

/// <summary>The kinds of advert; the name is what analytics hears as "ad_adtype".</summary>
public enum AdType
{
    None = 0,
    Banner = 1000,
    Inter = 2000,
    Video = 3000,
    Native = 4000,
    Float = 5000,

    // Box shares Float's value on purpose, so both report as "Float".
    Box = 5000,
}
