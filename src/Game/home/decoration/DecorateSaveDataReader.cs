using System.Text;
using System.Text.Json;

namespace KitchenDays.Game;

/// <summary>
/// Reads and writes "room_data". A damaged value is salvaged record by record up to the damage; records of one room
/// are merged so no bought decoration is lost; repeated ids are kept once.
/// </summary>
public static class DecorateSaveDataReader
{
    public static string Write(DecorateSaveData data) => PlainJson.Write(data);

    /// <summary>The records in <paramref name="raw"/>; <paramref name="damaged"/> when some of the text could not be read.</summary>
    public static DecorateSaveData Read(string raw, out bool damaged)
    {
        damaged = false;
        var records = new List<RoomData>();
        var bytes = Encoding.UTF8.GetBytes(raw);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) { damaged = true; return Merge(records); }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isList = reader.ValueTextEquals("RoomDatas");
                reader.Read();
                if (!isList || reader.TokenType != JsonTokenType.StartArray)
                {
                    reader.Skip();
                    continue;
                }
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                {
                    if (reader.TokenType != JsonTokenType.StartObject) { reader.Skip(); damaged = true; continue; }
                    int start = (int)reader.TokenStartIndex;
                    reader.Skip();
                    int end = (int)reader.BytesConsumed;
                    var record = ReadRecord(bytes.AsSpan(start, end - start));
                    if (record == null) damaged = true;
                    else records.Add(record);
                }
            }
            if (reader.TokenType != JsonTokenType.EndObject) damaged = true;
        }
        catch (JsonException)
        {
            // Truncated or broken past this point: the complete records before it are kept.
            damaged = true;
        }
        return Merge(records);
    }

    static RoomData? ReadRecord(ReadOnlySpan<byte> json)
    {
        if (!PlainJson.TryRead<RoomData>(Encoding.UTF8.GetString(json), out var r) || r == null) return null;
        r.UnlockedDecorateObjs ??= new List<int>();
        r.roomID ??= "";
        return r;
    }

    /// <summary>One record per room: ids unioned in purchase order, flags OR'ed, the first record's level value kept.</summary>
    static DecorateSaveData Merge(List<RoomData> records)
    {
        var data = new DecorateSaveData();
        var byId = new Dictionary<string, RoomData>();
        foreach (var r in records)
        {
            if (!byId.TryGetValue(r.roomID, out var kept))
            {
                kept = new RoomData(r.roomID) { isUnlock = r.isUnlock, isTakeReward = r.isTakeReward, levelUnlock = r.levelUnlock };
                byId.Add(r.roomID, kept);
                data.RoomDatas.Add(kept);
            }
            else
            {
                kept.isUnlock |= r.isUnlock;
                kept.isTakeReward |= r.isTakeReward;
            }
            foreach (var id in r.UnlockedDecorateObjs)
                if (!kept.UnlockedDecorateObjs.Contains(id)) kept.UnlockedDecorateObjs.Add(id);
        }
        return data;
    }
}
