/*
 * Takes a place among the client's modules in tests, noting each stage, tick and pause call in
 * Calls and passing the stages on to the base class. State goes round in a circle: InitInfo fills
 * it from the archive, a test may replace it, and ToJson hands out a copy for saving.
 */
using Brindle.Game.Client;
using Brindle.Plugin.Json;

namespace Brindle.Game.Tests.Client;

/// <summary>
/// A module that records what the client asks of it and saves whatever <see cref="State"/> holds.
/// With <see cref="HoldInitData"/> it keeps its InitData continuation until <see cref="ReleaseInitData"/>.
/// </summary>
public sealed class SpyMod(string name = "ModSpy") : IModBase
{
    private Action? _heldInitData;

    public JObject State { get; set; } = new();
    public List<string> Calls { get; } = new();
    public bool HoldInitData { get; set; }
    public JObject? LastInfo { get; private set; }

    public override string ToName() => name;

    public override JObject ToJson() => State.Copy();

    public override void InitData(Action? onDone = null)
    {
        Calls.Add("InitData");
        if (HoldInitData)
        {
            // Keeping the continuation without calling the base leaves the stage open, so the
            // client can't move on to the next module.
            _heldInitData = onDone;
            return;
        }
        base.InitData(onDone);
    }

    public void ReleaseInitData()
    {
        // Throws when no continuation is held; the field is then cleared, so one hold can be
        // released only once.
        var onDone = _heldInitData ?? throw new InvalidOperationException("InitData is not being held");
        _heldInitData = null;
        base.InitData(onDone);
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        Calls.Add("InitInfo");
        LastInfo = GetModInfo(info);
        State = LastInfo.Copy();
        base.InitInfo(info, onDone);
    }

    public override void InitEnd()
    {
        Calls.Add("InitEnd");
        base.InitEnd();
    }

    public override void ResetInfo()
    {
        Calls.Add("ResetInfo");
        base.ResetInfo();
    }

    public override void OnUpdate() => Calls.Add("OnUpdate");

    public override void OnPause(bool pauseState) => Calls.Add("OnPause:" + pauseState);
}
