using Brindle.Engine.Components;
using Brindle.Engine.Scene;
using Brindle.Engine.Tweens;
using Brindle.Game.Audio;
using Brindle.Game.Client;
using Brindle.Game.UI.Components;
using Brindle.Game.Util;
using Brindle.Plugin.Util;

namespace Brindle.Game.Effect;

/// <summary>
/// The praise word over a drop that cleared several lines ("Great!") or the whole board; the file
/// is named for what it shows. The words are English keys translated when shown, so the praise
/// follows the language like every other label.
/// </summary>
public sealed class Item_Specific : Component
{
    /// <summary>The praise words by index, joined by "|": 0 is the board-clear bonus, 1 two lines, and so on.</summary>
    public string textList = "";

    public Label? txtSpecific;

    /// <summary>The glow behind the words; takes the piece colour.</summary>
    public Image? imgSpecific;

    /// <summary>The praise sounds by the same index, joined by "|"; the last one serves longer lists.</summary>
    public string audioClips = "";

    private Sequence? _animation;

    public int Count => Split(textList).Length;

    /// <summary>Index shown for <paramref name="imgIndex"/>: itself when in the list, else 1.</summary>
    public int ResolveIndex(int imgIndex) => imgIndex >= 0 && imgIndex < Count ? imgIndex : 1;

    /// <summary>Half the width the praise takes, for keeping it on the board.</summary>
    public float HalfWidth
    {
        get
        {
            var width = Node.Size.X;
            if (txtSpecific != null) width = Math.Max(width, txtSpecific.PreferredWidth);
            return width / 2f;
        }
    }

    public void SetInfo(int imgIndex, int colorIndex)
    {
        var words = Split(textList);
        var index = ResolveIndex(imgIndex);
        var color = ConstDefine.ShapeBlockColorDic.TryGetValue(colorIndex, out var c) ? c : Brindle.Engine.Color.White;
        if (txtSpecific != null && index < words.Length)
        {
            txtSpecific.Text = Utility.Kit_Local(words[index]);
            txtSpecific.Color = Brindle.Engine.Color.Lerp(color, Brindle.Engine.Color.White, 0.35f);
        }
        if (imgSpecific != null) imgSpecific.Color = color.WithAlpha(imgSpecific.Color.A);

        var clips = Split(audioClips);
        if (clips.Length > 0) AudioManager.PlaySound(Node.Engine, clips[Math.Min(index, clips.Length - 1)]);
    }

    public void Play(Action? onDone)
    {
        _animation?.Kill();
        _animation = NoticeTweens.PopHoldShrink(Node, 1f, onDone);
    }

    private static string[] Split(string list) =>
        string.IsNullOrWhiteSpace(list) ? [] : list.Split('|', StringSplitOptions.TrimEntries);
}
