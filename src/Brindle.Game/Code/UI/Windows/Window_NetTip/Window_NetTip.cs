using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.UI;
using Brindle.Engine.UI.Binding;
using Brindle.Game.Client;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.UI.Windows;

using GameClient = Brindle.Game.Client.Client;

/// <summary>The notice that the network cannot be reached, with a way to the device's network settings.</summary>
[Window(WindowEnum.NetTip, "Windows/Window_NetTip")]
public sealed class Window_NetTip : AWindow
{
    [ModuleInitializer] internal static void Catalog() => WindowCatalog.Add<Window_NetTip>();

    [Bind("Content")] private Node rtContent = null!;

    public override void Open(UIMsgData? msg)
    {
        // Several network checks may report one outage; only the first shows the pop-in.
        if (!IsOpen) rtContent.DoWindowOpen(null);
        base.Open(msg);
        Component_AlphaBG.Show(Transform, Component_AlphaBG.DialogAlpha);
        CommitProps();
    }

    public override void Close()
    {
        if (!IsLoad)
        {
            base.Close();
            return;
        }
        rtContent.DoWindowClose(() =>
        {
            Component_AlphaBG.Hide(EngineOrNull);
            base.Close();
        });
    }

    [Button("Content/Btn_OK")]
    private void BtnOK()
    {
        GameClient.Inst?.Kova?.OpenWifiSetting();
        Close();
    }

    [Button("Content/Top/Btn_Close")]
    private void BtnClose() => Close();
}
