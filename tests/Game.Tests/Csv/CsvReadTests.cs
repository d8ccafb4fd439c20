/*
 * Pins down how CSV text becomes rows along two paths: CSVMapper.Map, which hands split lines
 * straight to a parser, and CSVFile.Parse, which stores headers and data lines first. Both paths
 * share one table of texts, so they must agree on which trailing line is left out. They differ on
 * column counts: CSVFile drops lines of the wrong width, while the text mapper leaves that
 * decision to the parser.
 */
namespace KitchenDays.Game.Tests.Csv;

public class CsvReadTests
{
    private const string NL = CSVToken.CSV_LINE_TOKEN;
    private const string Sep = CSVToken.CSV_COLUMN_TOKEN;

    public static TheoryData<string, string[]> ShopTables => new()
    {
        // Each line ends with a break: every row is read.
        { "Key,PriceType,Price" + NL + "knife_a,0,0" + NL + "knife_b,1,500" + NL, new[] { "knife_a", "knife_b" } },
        // No final break: the last row is the line the reader leaves out.
        { "Key,PriceType,Price" + NL + "knife_a,0,0" + NL + "knife_b,1,500", new[] { "knife_a" } },
        // Header only.
        { "Key,PriceType,Price" + NL, new string[0] },
        { "", new string[0] },
    };

    [Fact]
    public void Lines_are_cut_on_the_whole_separator_only()
    {
        var parser = new ItemRowParser();
        CSVMapper.Map<ItemRow>(parser, "Key,PriceType,Price" + NL + "a,0,0\nb,1,1" + NL, 1, NL, Sep);
        // The lone \n is no line break here, so both records arrive as one line of five fields,
        // and the third field keeps the \n inside it.
        Assert.Equal(new[] { "a", "0", "0\nb", "1", "1" }, Assert.Single(parser.Seen));
    }

    [Theory]
    [MemberData(nameof(ShopTables))]
    public void Text_mapper_reads_rows_up_to_the_trailing_line(string text, string[] keys)
    {
        var rows = CSVMapper.Map<ItemRow>(new ItemRowParser(), text, 1, NL, Sep);
        Assert.Equal(keys, rows.Select(r => r.Key).ToArray());
    }

    [Theory]
    [MemberData(nameof(ShopTables))]
    public void File_parse_follows_the_same_line_rule(string text, string[] keys)
    {
        var file = new CSVFile(1, NL, Sep);
        file.Parse(text);
        Assert.Equal(keys, file.Datas.Select(l => l.Datas[0]).ToArray());
    }

    [Fact]
    public void Text_mapper_makes_no_column_test_and_keeps_spaces()
    {
        // Seen tells what reached the parser, the returned rows tell what it accepted; "b,2"
        // appears only in the first.
        var parser = new ItemRowParser();
        var text = "Key,PriceType,Price" + NL + "a, 1,20" + NL + "b,2" + NL + "c,0,0,extra" + NL;
        var rows = CSVMapper.Map<ItemRow>(parser, text, 1, NL, Sep);

        Assert.Equal(new[] { "a", "b", "c" }, parser.Seen.Select(f => f[0]).ToArray());
        Assert.Equal(" 1", rows[0].PriceType);
        // The short line reached the parser, which skipped it.
        Assert.Equal(new[] { "a", "c" }, rows.Select(r => r.Key).ToArray());
    }

    [Fact]
    public void Rows_the_parser_answers_with_another_type_are_skipped()
    {
        // The parser answers "xb" with a string instead of an ItemRow, and the mapper must skip it
        // without throwing or adding a null.
        var text = "Key" + NL + "a" + NL + "xb" + NL + "c" + NL;
        var rows = CSVMapper.Map<ItemRow>(new WrongTypeParser(), text, 1, NL, Sep);
        Assert.Equal(new[] { "a", "c" }, rows.Select(r => r.Key).ToArray());
    }

    [Fact]
    public void Parse_drops_lines_whose_column_count_differs_from_the_first()
    {
        var file = new CSVFile(1, NL, Sep);
        // The header sets the width to 3, so "a,0" with two fields and "c,1,5,9" with four are
        // both dropped.
        file.Parse("Key,PriceType,Price" + NL + "a,0" + NL + "b,1,5" + NL + "c,1,5,9" + NL);

        Assert.Equal(3, file.ColumnCount);
        Assert.Equal(new[] { "Key", "PriceType", "Price" }, file.GetHeaderAt(0)!.Datas);
        Assert.Equal(new[] { "b" }, file.Datas.Select(l => l.Datas[0]).ToArray());
    }

    /// <summary>
    /// With no header lines the last line is read even without a final break: "a,b" sets the width
    /// to 2, "c,d,e" is dropped and "f,g" is kept.
    /// </summary>
    [Fact]
    public void Without_header_lines_the_first_data_line_fixes_the_column_count()
    {
        var file = new CSVFile(0, NL, Sep);
        file.Parse("a,b" + NL + "c,d,e" + NL + "f,g");

        Assert.Equal(2, file.ColumnCount);
        Assert.Equal(new[] { "a", "f" }, file.Datas.Select(l => l.Datas[0]).ToArray());
    }

    /// <summary>
    /// The number of unread trailing lines follows the header count: none for 0, one for 1, and
    /// here two, so "b" and "c" are lost and only "a" remains.
    /// </summary>
    [Fact]
    public void Two_header_lines_leave_the_last_two_lines_unread()
    {
        var file = new CSVFile(2, NL, Sep);
        file.Parse("h1" + NL + "h2" + NL + "a" + NL + "b" + NL + "c");

        Assert.Equal(2, file.Headers.Count);
        Assert.Equal(new[] { "a" }, file.Datas.Select(l => l.Datas[0]).ToArray());
    }

    [Fact]
    public void A_text_shorter_than_its_header_block_does_not_fail()
    {
        // Three header lines are asked for but the text has two; both become headers and no data
        // is left.
        var file = new CSVFile(3, NL, Sep);
        file.Parse("only" + NL + "two");

        Assert.Equal(2, file.Headers.Count);
        Assert.Empty(file.Datas);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(5)]
    public void Reads_out_of_range_answer_none(int index)
    {
        var file = new CSVFile(1, NL, Sep);
        // This gives one header and one data line, so index 1 is the first position past the end
        // of both lists.
        file.Parse("h" + NL + "a" + NL);
        Assert.Null(file.GetHeaderAt(index));
        Assert.Null(file.GetLineDataAt(index));
    }

    [Fact]
    public void Line_data_ignores_writes_to_missing_columns_and_removes_are_range_checked()
    {
        var line = new CSVLineData();
        line.AddData("a");
        line.SetData(0, "b");
        // Column 1 does not exist yet; SetData must not grow the line, only AddData does.
        line.SetData(1, "c");
        line.SetData(-1, "d");
        Assert.Equal(new[] { "b" }, line.Datas);

        var file = new CSVFile(0, NL, Sep);
        file.AddData(line);
        file.RemoveDataAt(3);
        file.RemoveDataAt(-1);
        Assert.Single(file.Datas);
        file.RemoveDataAt(0);
        Assert.Empty(file.Datas);
    }
}
