/*
 * Checks the C# source text that CSVCSFileCreator builds from a CSV header: a record class with a
 * string field per column, and a parser class that fills those fields by position. The tests
 * search the generated text and do not compile it. Header texts end up as identifiers in that
 * source, so their cleaning is tested as well.
 */
namespace KitchenDays.Game.Tests.Csv;

public class CsvSourceGeneratorTests
{
    [Fact]
    public void Record_class_has_one_text_field_per_header_field_in_order()
    {
        var header = new CSVLineData(new[] { "Key", "PriceType", "Price" });
        var data = CSVCSFileCreator.CreateDataClassFile("ShopRow", header);

        Assert.Equal("ShopRow", data.ClassName);
        var k = data.SourceCode.IndexOf("public string Key", StringComparison.Ordinal);
        var t = data.SourceCode.IndexOf("public string PriceType", StringComparison.Ordinal);
        // The space after Price keeps the search from stopping at PriceType, which comes earlier
        // and starts with the same letters.
        var p = data.SourceCode.IndexOf("public string Price ", StringComparison.Ordinal);
        Assert.True(k >= 0 && k < t && t < p, data.SourceCode);
    }

    [Fact]
    public void Parser_class_assigns_field_i_from_entry_i()
    {
        var file = new CSVFile(1, CSVToken.CSV_LINE_TOKEN, CSVToken.CSV_COLUMN_TOKEN);
        file.Parse("Key,Price" + CSVToken.CSV_LINE_TOKEN);
        var data = CSVCSFileCreator.CreateParserClassFile("ShopRow", file);

        Assert.Equal("ShopRowParser", data.ClassName);
        Assert.Contains("data.Key = datas[0];", data.SourceCode);
        Assert.Contains("data.Price = datas[1];", data.SourceCode);
    }

    /// <summary>
    /// Outer spaces are trimmed, other characters that cannot stand in a name turn into one
    /// underscore each, and a leading digit gets an underscore in front. In the fourth case the
    /// quote, semicolon and space after "a" give three underscores, so header text cannot break out
    /// into code.
    /// </summary>
    [Theory]
    [InlineData("Price", "Price")]
    [InlineData(" unit price ", "unit_price")]
    [InlineData("2nd", "_2nd")]
    [InlineData("a\"; System.IO.File.Delete(\"x", "a___System_IO_File_Delete__x")]
    [InlineData("", "_")]
    public void Header_texts_become_plain_identifiers(string text, string identifier)
    {
        Assert.Equal(identifier, CSVCSFileCreator.ToIdentifier(text));
    }

    [Fact]
    public void Repeated_header_names_get_distinct_fields()
    {
        var data = CSVCSFileCreator.CreateDataClassFile("Row", new CSVLineData(new[] { "a", "a" }));
        Assert.Contains("public string a ", data.SourceCode);
        Assert.Contains("public string a2 ", data.SourceCode);
    }
}
