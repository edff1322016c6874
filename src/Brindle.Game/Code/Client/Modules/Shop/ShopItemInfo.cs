using System.Globalization;
using Brindle.Client.Table;
using Brindle.Engine.Resources;
using Brindle.Plugin.Json;
using Brindle.Plugin.Util;

namespace Brindle.Client.Modules;

using Brindle.Client;

/// <summary>One shop entry: its row, how often it was obtained and, for regaining entries, the uses left.</summary>
public sealed class ShopItemInfo
{
    public const string VideoPlacement = "ShopFree";

    private string? name;
    private string? shortName;
    private List<RewardItemInfo>? payload;
    private bool payloadBuilt;

    public ShopItemInfo(ShopItemData data)
    {
        Data = data;
        if (IsAutoRestore) RestoreCount = new AutoRestoreValue(data.LimitCount, data.RestoreTime, true);
    }

    public ShopItemData Data { get; }

    public int GetCount { get; set; }

    public long StartShowTime { get; set; }

    /// <summary>Uses left of a regaining entry; null for the others.</summary>
    public AutoRestoreValue? RestoreCount { get; }

    public int Index => Data.Id;

    public ShopItemType Type => (ShopItemType)Data.Type;

    public bool IsAutoRestore => Data.RestoreTime > 0;

    public bool IsUnlock => (Client.Inst?.Game?.Classic.CurrentLevelIndex ?? 1) >= Data.UnlockLevel;

    public Sprite? Icon => Client.Inst?.Icon?.GetIcon(Data.IconId);

    public string Name => name ??= Data.Name.Replace('|', ' ');

    public string ShortName => shortName ??= Data.Name.Split('|')[0];

    public bool IsRecommend => !string.IsNullOrEmpty(Data.Recommend);

    public bool IsLimitCount => Data.LimitCount > 0;

    public int RemainCount => Data.LimitCount - GetCount;

    public bool IsLimitTime => Data.LimitTime > 0;

    /// <summary>
    /// Whether the counter starts again at midnight: every video entry, and a free entry with a
    /// limited count that does not regain by itself (the daily gift); without this a free gift
    /// limited to once would be gone for good after its first day.
    /// </summary>
    public bool IsCountedPerDay => Type == ShopItemType.Ad || (Type == ShopItemType.Free && IsLimitCount && !IsAutoRestore);

    public long RemainShowTime => StartShowTime + Data.LimitTime - Utility.Stamp_NowDateTime();

    /// <summary>Whether the entry can be obtained now. A limit of 0 without regaining means never.</summary>
    public bool IsRemainCount
    {
        get
        {
            if (RestoreCount != null) return RestoreCount.NowValue > 0;
            return Data.LimitCount < 0 || Data.LimitCount - GetCount > 0;
        }
    }

    /// <summary>What the entry pays, built once from the row's pairs of item id and amount.</summary>
    public IReadOnlyList<RewardItemInfo> Payload
    {
        get
        {
            if (payloadBuilt) return payload ?? [];
            payloadBuilt = true;
            var goods = Data.Goods;
            if (goods.Length % 2 != 0)
            {
                Client.LogError("商品内容参数配置错误，必须成对！");
                return [];
            }
            payload = new List<RewardItemInfo>(goods.Length / 2);
            for (var i = 0; i < goods.Length; i += 2) payload.Add(new RewardItemInfo(goods[i], goods[i + 1]));
            return payload;
        }
    }

    /// <summary>
    /// Obtains the entry: a video entry pays only after a video watched to the end, a free one at
    /// once. <paramref name="callback"/> hears whether it paid.
    /// </summary>
    public void Get(Action<bool>? callback)
    {
        if (!IsRemainCount)
        {
            callback?.Invoke(false);
            return;
        }
        if (Type == ShopItemType.Ad)
        {
            var shop = Client.Inst?.Shop;
            if (shop == null)
            {
                callback?.Invoke(false);
                return;
            }
            shop.PlayRewardedVideo(VideoPlacement, finished => Apply(finished, callback));
            return;
        }
        Apply(true, callback);
    }

    public void Apply(bool success, Action<bool>? callback)
    {
        if (success)
        {
            GetCount++;
            RestoreCount?.ChangeValue(-1);
            Client.Inst?.Bag?.AddRewards(Payload);
            Client.Inst?.Shop?.SaveInfo();
        }
        callback?.Invoke(success);
    }

    /// <summary>Reads the saved counters of this entry.</summary>
    public void Load(JObject saved)
    {
        var owner = "ModShop " + Index.ToString(CultureInfo.InvariantCulture);
        GetCount = SavedValues.Int(saved, "GetCount", 0, owner);
        if (GetCount < 0)
        {
            Client.LogError($"[{owner}] Saved GetCount {GetCount} is negative; using 0");
            GetCount = 0;
        }
        StartShowTime = SavedValues.Long(saved, "StartShowTime", 0, owner);
        // An entry saved before it regained starts full rather than empty.
        if (RestoreCount != null && saved["RestoreValue"].IsValid && !RestoreCount.Init(saved))
            Client.LogError($"[{owner}] Saved uses left are negative: {saved}; they are read as 0");
    }

    public JObject ToJson()
    {
        var json = new JObject();
        json["GetCount"] = GetCount;
        if (IsLimitTime) json["StartShowTime"] = StartShowTime;
        if (RestoreCount != null) json.Merge(RestoreCount.ToJson());
        return json;
    }
}
