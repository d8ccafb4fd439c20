/*
 * Checks how saved records and lists are written as JSON and what is rescued when the stored text
 * is damaged. The PlainJson tests work on text alone: strict reading, salvage of an array up to
 * the damage, and a last resort that picks out quoted tokens. The DamagedValue tests go through
 * Settings, where unreadable text gives null and is copied to the same key with "_unreadable"
 * added. That copy is made once and then kept.
 */
using KitchenDays.Engine.Tests.Core;

namespace KitchenDays.Engine.Tests.Storage;

public class SavedRecordTests : HostTest
{
    /// <summary>
    /// The field order matters, because the first test compares the written text exactly.
    /// </summary>
    [Serializable]
    public class Draw
    {
        public string[] ingredients = [];
        public bool[] unlockByDaily = [];
        public int index;
    }

    [Fact]
    public void A_record_is_written_compact_in_declared_order_and_reads_back()
    {
        var text = PlainJson.Write(new Draw { ingredients = ["milk", "egg"], unlockByDaily = [true, false], index = 1 });
        Assert.Equal("{\"ingredients\":[\"milk\",\"egg\"],\"unlockByDaily\":[true,false],\"index\":1}", text);
        Assert.True(PlainJson.TryRead<Draw>(text, out var back));
        Assert.Equal(["milk", "egg"], back!.ingredients);
        Assert.Equal(1, back.index);
    }

    /// <summary>
    /// The text "null" is valid JSON but holds no record, so it counts as unreadable, as do a wrong
    /// field type and an array in place of an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData("{\"ingredients\":[\"milk\"")]
    [InlineData("{\"index\":\"two\"}")]
    [InlineData("[1,2]")]
    [InlineData("garbage")]
    public void Unreadable_record_text_answers_false_and_never_throws(string text)
    {
        Assert.False(PlainJson.TryRead<Draw>(text, out var value));
        Assert.Null(value);
    }

    /// <summary>
    /// Reading stops at the first bad element, so the "c" after 7 is lost although it is well
    /// formed. Text after the closing bracket costs no element but still clears the whole flag.
    /// </summary>
    [Theory]
    [InlineData("[\"a\",\"b\",\"c\"]", "a,b,c", true)]
    [InlineData("[\"a\",\"b\",\"c", "a,b", false)]       // truncated inside the last element
    [InlineData("[\"a\",\"b\",]", "a,b", false)]          // trailing comma
    [InlineData("[\"a\",7,\"c\"]", "a", false)]           // wrong shape stops the salvage
    [InlineData("[\"a\"] tail", "a", false)]
    [InlineData("{\"a\":1}", "", false)]
    [InlineData("", "", false)]
    public void An_array_salvage_keeps_every_complete_element_before_the_damage(string text, string kept, bool whole)
    {
        var list = PlainJson.ReadArraySalvage<string>(text, out bool readWhole);
        Assert.Equal(kept, string.Join(",", list));
        Assert.Equal(whole, readWhole);
    }

    [Fact]
    public void Quoted_tokens_are_what_is_left_of_damaged_text()
    {
        // Tokens are taken without regard to structure: the number and the missing comma are
        // passed over, the escape stays as written, and the unclosed last token counts.
        Assert.Equal(["knife_gold", "x\\\"y", "knife_red", "trunc"], PlainJson.QuotedTokens("{[\"knife_gold\", 3, \"x\\\"y\" \"knife_red\", \"trunc"));
    }

    /// <summary>
    /// An expected null means the text was unreadable, while "" means an empty list. Well-formed
    /// arrays are filtered instead: the fourth row loses its null, its number and the second "a",
    /// yet nothing is put aside.
    /// </summary>
    [Theory]
    [InlineData(null, "", false)]
    [InlineData("", "", false)]
    [InlineData("[]", "", false)]
    [InlineData("[\"a\",null,\"b\",3,\"a\"]", "a,b", false)]
    [InlineData("{\"a\":\"b\"}", null, true)]
    [InlineData("[\"a\",\"b", null, true)]
    [InlineData("12", null, true)]
    public void A_saved_text_list_reads_tolerantly_and_keeps_damaged_text_aside(string? saved, string? expected, bool aside)
    {
        // A null row leaves the key unset, which has to read as an empty list and not as damage.
        if (saved != null) Settings.SetString("list", saved);
        var list = DamagedValue.ReadTextList("list", "Reader");
        Assert.Equal(expected, list == null ? null : string.Join(",", list));
        Assert.Equal(aside, Settings.HasKey("list_unreadable"));
        if (aside)
        {
            Assert.Equal(saved, Settings.GetString("list_unreadable"));
            Assert.Contains(log.entries, e => e.message.Contains("list_unreadable"));
        }
    }

    [Fact]
    public void The_first_aside_is_never_replaced_by_a_later_damage()
    {
        Settings.SetString("room", "{first");
        Assert.Null(DamagedValue.ReadRecord<Draw>("room", "Reader"));
        Settings.SetString("room", "{second");
        Assert.Null(DamagedValue.ReadRecord<Draw>("room", "Reader"));
        // The second damaged text must not overwrite the first copy.
        Assert.Equal("{first", Settings.GetString("room_unreadable"));
        Settings.SetString("room", PlainJson.Write(new Draw { index = 2 }));
        // An existing copy does not get in the way of reading a later, valid record.
        Assert.Equal(2, DamagedValue.ReadRecord<Draw>("room", "Reader")!.index);
    }
}
