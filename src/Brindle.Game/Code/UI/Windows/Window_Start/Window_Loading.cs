using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.Resources;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Engine.UI;
using Brindle.Game.Client.Modules.Event;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using Brindle.Game.Client;

/// <summary>
/// The picture behind the whole interface: the theme's backdrop, cross-faded when the theme or the
/// material changes. The behaviour sits on its own object, which the loading screen switches off
/// when it closes; the two pictures hang first under the interface root, so they stay on screen
/// and keep following the theme.
/// </summary>
public sealed class Window_Loading : Component
{
    public const float CrossFadeSeconds = 2f;

    public Image? imgBackdrop;
    public Image? imgShow;
    public bool isInitBackdrop;

    // The event bus the backdrop listens on: a client made again (a fresh start in the same
    // process) has a bus of its own, and the backdrop must follow the theme on that one.
    private Brindle.Game.Client.Modules.Event.ModEvent? listeningTo;

    /// <summary><paramref name="engine"/>'s loading screen, while it exists.</summary>
    public static Window_Loading? On(EngineRuntime? engine) => engine?.Find<Window_Loading>();

    /// <summary>Builds the backdrop under <paramref name="ui"/>'s root and the behaviour's own object; once.</summary>
    public static Window_Loading Create(UIManager ui)
    {
        if (On(ui.Engine) is { IsDestroyed: false } existing) return existing;
        var pictures = new Node("Backdrop", ui.Root) { AnchorMin = new(0f, 0f), AnchorMax = new(1f, 1f) };
        pictures.SetAsFirstSibling();
        var holder = new Node("Window_Loading", ui.Engine.Stage.Root);
        var loading = holder.AddComponent<Window_Loading>();
        loading.imgBackdrop = StretchedImage("BG", pictures);
        loading.imgShow = StretchedImage("Show", pictures);
        loading.imgShow.Node.SetActive(false);
        // Until the theme is known the loading screen covers the backdrop; the last theme shown is the best guess.
        loading.imgBackdrop.Sprite = ui.Engine.Resources.LoadSprite(LastBackdrop(ui.Engine));
        ui.Engine.Provide(loading);
        return loading;
    }

    public static void InitBackdrop(UIManager ui)
    {
        var loading = On(ui.Engine) is { IsDestroyed: false } kept ? kept : Create(ui);
        var events = Client.Inst?.Event;
        if (!loading.isInitBackdrop || !ReferenceEquals(loading.listeningTo, events))
        {
            loading.StopListening();
            if (events != null)
            {
                events.AddEvent(EventEnum.ChooseTheme, loading.UpdateBackdrop);
                events.AddEvent(EventEnum.ChooseMaterial, loading.UpdateBackdrop);
            }
            loading.listeningTo = events;
            loading.isInitBackdrop = true;
        }
        loading.UpdateBackdrop(EventEnum.ChooseTheme, new object[] { true });
    }

    /// <summary>
    /// The preference that keeps the last backdrop shown, so the next start's loading screen wears
    /// the player's theme before the save document has been read.
    /// </summary>
    public const string LastBackdropKey = "LastBackdrop";

    public const string DefaultBackdrop = "Theme/BG/bg_theme_1";

    /// <summary>
    /// The backdrop of the player's theme as last shown on <paramref name="engine"/>; the first
    /// theme's on a first start.
    /// </summary>
    public static string LastBackdrop(EngineRuntime engine)
    {
        var path = engine.Preferences.GetString(LastBackdropKey, DefaultBackdrop);
        // Only a backdrop picture is taken from the store: anything else there is not ours.
        return path.StartsWith("Theme/BG/", StringComparison.Ordinal) ? path : DefaultBackdrop;
    }

    public void UpdateBackdrop(EventEnum eventType, object[] args)
    {
        if (imgBackdrop == null || imgShow == null) return;
        var theme = ThemeSkin.ThemeId;
        var material = ThemeSkin.SkinId;
        var path = material == 2 && theme == 1 ? "Theme/BG/bg_purple_2" : $"Theme/BG/bg_theme_{theme}";
        Engine.Preferences.SetString(LastBackdropKey, path);
        var atOnce = args is { Length: > 0 } && args[0] is true;
        if (atOnce)
        {
            if (args.Length > 1 && args[1] is true)
                path = theme == 1 ? (material == 1 ? "Theme/BG/bg_purple_1" : "Theme/BG/bg_purple_2") : $"Theme/BG/bg_theme_{theme}";
            var picture = Utility.GetSprite(Engine, path);
            imgShow.DoKill();
            imgShow.Node.SetActive(false);
            imgShow.Sprite = picture;
            imgBackdrop.Sprite = picture;
            return;
        }

        var incoming = Utility.GetSprite(Engine, path);
        if (ReferenceEquals(imgShow.Sprite, incoming) && incoming != null) return;
        imgShow.DoKill();
        imgShow.Sprite = incoming;
        imgShow.Node.SetActive(true);
        imgShow.Color = new Color(1f, 1f, 1f, 0f);
        imgShow.DoFade(1f, CrossFadeSeconds).OnComplete(() =>
        {
            imgShow.Node.SetActive(false);
            imgBackdrop.Sprite = imgShow.Sprite;
        });
    }

    protected override void OnDestroy()
    {
        StopListening();
        if (Node?.Engine is { } engine && ReferenceEquals(On(engine), this)) engine.Withdraw(this);
    }

    private void StopListening()
    {
        listeningTo?.RemoveEvent(EventEnum.ChooseTheme, UpdateBackdrop);
        listeningTo?.RemoveEvent(EventEnum.ChooseMaterial, UpdateBackdrop);
        listeningTo = null;
        isInitBackdrop = false;
    }

    private static Image StretchedImage(string name, Node parent)
    {
        var node = new Node(name, parent) { AnchorMin = new(0f, 0f), AnchorMax = new(1f, 1f) };
        var image = node.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }
}
