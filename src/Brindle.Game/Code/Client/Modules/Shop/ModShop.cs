using System.Globalization;
using Brindle.Client.Table;
using Brindle.Engine;
using Brindle.Plugin.Json;

namespace Brindle.Client.Modules;

using Brindle.Client;

/// <summary>
/// The shop entries obtained for free or by watching a rewarded video, with their counters. Video
/// entries start each day afresh.
/// </summary>
public class ModShop : IModBase
{
    private const string LogName = "ModShop";

    public Dictionary<int, ShopItemData> ItemDatas { get; } = new();

    public Dictionary<int, ShopItemInfo> ItemInfos { get; } = new();

    /// <summary>Whether the shop was put in front of the player today.</summary>
    public bool HasDailyShow { get; set; }

    /// <summary>
    /// Plays a rewarded video for a placement and answers whether it was watched to the end. Until
    /// the ads module plugs itself in, the game flow's video is used.
    /// </summary>
    public Action<string, Action<bool>> PlayRewardedVideo { get; set; } = (placement, onFinish) =>
    {
        var game = Client.Inst?.Game;
        if (game == null) onFinish(false);
        else game.PlayRewardedVideo(placement, onFinish);
    };

    public ShopItemInfo? this[int id] => GetItem(id);

    public ShopItemInfo? GetItem(int id) => ItemInfos.GetValueOrDefault(id);

    /// <summary>The unlocked entries of one type in display order.</summary>
    public List<ShopItemInfo> GetItems(ShopItemType type) =>
        ItemInfos.Values.Where(item => item.Type == type && item.IsUnlock).OrderBy(item => item.Data.OrderIndex).ToList();

    /// <summary>Every unlocked video and free entry in display order, or only the first video entry.</summary>
    public List<ShopItemInfo> GetShowItems(bool isAll)
    {
        var ads = GetItems(ShopItemType.Ad);
        if (!isAll) return ads.Take(1).ToList();
        return ads.Concat(GetItems(ShopItemType.Free)).OrderBy(item => item.Data.OrderIndex).ToList();
    }

    // ---- stages ---------------------------------------------------------------------------

    public override void PreLoad(Action? onDone = null)
    {
        // The coin counters sit in the menu's and the game's templates, which load after this.
        Brindle.GameUI.Item_CoinCounter.Register();
        Brindle.GameUI.Item_CoinsEarned.Register();
        base.PreLoad(onDone);
    }

    public override void InitData(Action? onDone = null)
    {
        ItemDatas.Clear();
        foreach (var row in Engine.Tables.SelectAll<ShopItemData>())
        {
            if (!ItemDatas.TryAdd(row.Id, row))
                Client.LogError($"[ModShop] Shop entry {row.Id} is in the table twice; the first row is used");
        }
        base.InitData(onDone);
    }

    public override void InitInfo(JObject info, Action? onDone = null)
    {
        if (info[ToName()] is { IsValid: true } member && member is not JObject)
            Client.LogError("[ModShop] The saved member is not an object: " + member + "; every entry starts afresh");
        var saved = GetModInfo(info);
        ItemInfos.Clear();
        foreach (var row in ItemDatas.Values)
        {
            var item = new ShopItemInfo(row);
            var entry = saved[row.Id.ToString(CultureInfo.InvariantCulture)];
            if (entry is JObject json) item.Load(json);
            else if (entry.IsValid) Client.LogError($"[ModShop] Saved entry {row.Id} is not an object: {entry}; it starts afresh");
            ItemInfos[row.Id] = item;
        }
        HasDailyShow = SavedValues.Bool(saved, "HasDailyShow", false, LogName);
        Client.Inst?.Event?.AddEvent(EventEnum.DailyRefresh, OnDailyRefresh);
        base.InitInfo(info, onDone);
    }

    public override void ResetInfo()
    {
        ItemInfos.Clear();
        HasDailyShow = false;
        base.ResetInfo();
    }

    public override JObject ToJson()
    {
        var json = new JObject();
        foreach (var item in ItemInfos.Values.OrderBy(item => item.Index))
            json[item.Index.ToString(CultureInfo.InvariantCulture)] = item.ToJson();
        json["HasDailyShow"] = HasDailyShow;
        return json;
    }

    public override void OnUpdate()
    {
        if (!savePending) return;
        savePending = false;
        // Into the document only: the next write carries it, and pausing or quitting writes everything.
        SaveInfo(false);
    }

    // Start-up's own daily refresh comes before the client takes saves; it joins the document on the first frame after.
    private bool savePending;

    private void OnDailyRefresh(EventEnum eventType, object[] args)
    {
        foreach (var item in ItemInfos.Values)
        {
            if (item.IsCountedPerDay) item.GetCount = 0;
        }
        HasDailyShow = false;
        if (Client.IsInited) SaveInfo();
        else savePending = true;
    }
}
