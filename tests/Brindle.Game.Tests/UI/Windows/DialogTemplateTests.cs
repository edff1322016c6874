/*
 * Opens each listed dialog in a started game and checks its template two ways: no binding
 * complaint in the log, and each fixed label text present in the localization table. Both theories
 * draw on Dialogs for the cases and on MessageFor for the data a window is opened with.
 */
using Brindle.Engine;
using Brindle.Engine.Components;
using Brindle.Engine.UI;
using Brindle.Game.Client.Table;
using Brindle.Game.UI;
using Brindle.Game.UI.Windows;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Tests.UI.Windows;

public sealed class DialogTemplateTests : IDisposable
{
    private readonly DialogHost _dialogs = new();

    public void Dispose() => _dialogs.Dispose();

    /// <summary>
    /// The name is what picks a dialog's lines out of the log, so it has to match the window named
    /// there.
    /// </summary>
    public static TheoryData<WindowEnum, string> Dialogs => new()
    {
        { WindowEnum.GameRevive, nameof(Window_GameRevive) },
        { WindowEnum.ResultGameOver, nameof(Window_ResultGameOver) },
        { WindowEnum.ResultBestScore, nameof(Window_ResultBestScore) },
        { WindowEnum.GamePause, nameof(Window_GamePause) },
        { WindowEnum.Congratulation, nameof(Window_Congratulation) },
        { WindowEnum.StartEffect, nameof(Window_StartEffect) },
    };

    private static UIMsgData? MessageFor(WindowEnum id) => id switch
    {
        WindowEnum.GameRevive => new Msg_Window_GameRevive(),
        WindowEnum.Congratulation => new Msg_Window_Congratulation { CurrentScore = 10, NextScore = 20 },
        WindowEnum.StartEffect => new Msg_Window_StartEffect { Index = 2 },
        _ => null,
    };

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Every_declared_path_is_in_the_template(WindowEnum id, string name)
    {
        _dialogs.Show(id, MessageFor(id));
        // Thirty frames let lookups made after opening log their complaints too.
        _dialogs.Host.Frame(30);

        Assert.Empty(_dialogs.BindingErrors(name));
    }

    // A fixed text on a label is looked up in the table as it is; a text missing there would show in English everywhere.
    [Theory]
    [MemberData(nameof(Dialogs))]
    public void Every_fixed_label_text_is_a_translated_text(WindowEnum id, string name)
    {
        var english = _dialogs.Host.Engine.Tables.SelectAll<LocalizationData>().Select(r => r.EN).ToHashSet();
        var window = _dialogs.Show(id, MessageFor(id));

        // Inactive parts are included, so texts hidden at opening are checked as well.
        var fixedTexts = window.Transform.GetComponentsInChildren<UITextToLocal>(includeInactive: true)
            .Select(t => t.mKey)
            .ToList();

        // Assert.All passes on an empty list, so this keeps a window where no label was found from
        // passing.
        Assert.NotEmpty(fixedTexts);
        Assert.All(fixedTexts, text => Assert.True(english.Contains(text), $"{name}: \"{text}\" is not in LocalizationData"));
    }
}
