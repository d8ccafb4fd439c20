/*
 * Covers the way from rows to CSV text: CSVMapper.ToCSV lets a writer fill a CSVFile, and the
 * file's own ToCSV joins the lines into text. The output must suit the reader, which leaves out
 * trailing lines depending on the header count, so the tests also read the written text back
 * through the text mapper and through CSVFile.
 */
namespace KitchenDays.Game.Tests.Csv;

public class CsvWriteTests
{
    private const string NL = CSVToken.CSV_LINE_TOKEN;
    private const string Sep = CSVToken.CSV_COLUMN_TOKEN;

    /// <summary>
    /// Makes rows with predictable, distinct keys; index 1 gives "k1", "1", "10".
    /// </summary>
    private static List<ItemRow> Rows(int n) =>
        Enumerable.Range(0, n).Select(i => new ItemRow { Key = "k" + i, PriceType = (i % 3).ToString(), Price = (i * 10).ToString() }).ToList();

    [Fact]
    public void Written_table_ends_each_row_with_a_line_break()
    {
        var file = new CSVFile(1, NL, Sep);
        file.Parse("Key,PriceType,Price" + NL);
        CSVMapper.ToCSV(new ItemRowWriter(), file, Rows(2));

        // The final break matters: with one header line the reader skips the last line, so without
        // the break k1 would be lost on reading.
        Assert.Equal("Key,PriceType,Price" + NL + "k0,0,0" + NL + "k1,1,10" + NL, file.ToCSV());
    }

    /// <summary>
    /// The pairs combine 0, 1 and 2 header lines with empty and filled tables, because both the
    /// line ending and the reader's cut-off depend on the header count.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(1, 4)]
    [InlineData(2, 3)]
    public void Written_table_reads_back_whole(int headerLines, int rowCount)
    {
        var file = new CSVFile(headerLines, NL, Sep);
        for (int i = 0; i < headerLines; i++) file.Headers.Add(new CSVLineData(new[] { "Key", "PriceType", "Price" }));
        var rows = Rows(rowCount);
        CSVMapper.ToCSV(new ItemRowWriter(), file, rows);
        var text = file.ToCSV();

        var viaMapper = CSVMapper.Map<ItemRow>(new ItemRowParser(), text, headerLines, NL, Sep);
        var reread = new CSVFile(headerLines, NL, Sep);
        reread.Parse(text);
        var viaFile = CSVMapper.Map<ItemRow>(new ItemRowParser(), reread);

        // Tuples compare by value, whereas ItemRow is a class without its own equality and would
        // compare by reference.
        var expected = rows.Select(r => (r.Key, r.PriceType, r.Price)).ToArray();
        Assert.Equal(expected, viaMapper.Select(r => (r.Key, r.PriceType, r.Price)).ToArray());
        Assert.Equal(expected, viaFile.Select(r => (r.Key, r.PriceType, r.Price)).ToArray());
        Assert.Equal(headerLines, reread.Headers.Count);
    }

    [Fact]
    public void Writing_replaces_the_data_lines_and_keeps_the_headers()
    {
        var file = new CSVFile(1, NL, Sep);
        file.Parse("Key,PriceType,Price" + NL + "old,0,0" + NL);
        CSVMapper.ToCSV(new ItemRowWriter(), file, Rows(1));

        Assert.Equal(new[] { "k0" }, file.Datas.Select(l => l.Datas[0]).ToArray());
        Assert.Equal("Key", file.GetHeaderAt(0)!.Datas[0]);
    }

    [Fact]
    public void Writer_without_headers_builds_a_new_file_with_other_separators()
    {
        var file = CSVMapper.ToCSV(new ItemRowWriter(), Rows(2), "\n", ";");
        // No header lines means the reader takes the last line too, so the text ends without a
        // break.
        Assert.Equal(0, file.DataStartLineNumber);
        Assert.Equal("k0;0;0\nk1;1;10", file.ToCSV());
    }
}
