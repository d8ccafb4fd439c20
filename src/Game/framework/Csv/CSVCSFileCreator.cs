/*
 * Generates C# source text in memory and returns it with its class name. Both public methods build
 * names through the same two helpers, so a record class and its parser agree on class and field
 * names when given the same class name and header. A field's position in the header is also its
 * column index in the parsed line.
 */
using System.Text;

namespace KitchenDays.Game;

/// <summary>
/// Tooling: writes the source of a record class and of its <see cref="CSVParser"/> from a table's header.
/// Header texts become identifiers, so anything that is not a letter, digit or underscore becomes an underscore.
/// </summary>
public static class CSVCSFileCreator
{
    public static CSVCSFileData CreateDataClassFile(string className, CSVLineData header)
    {
        var name = ToIdentifier(className);
        var sb = new StringBuilder();
        sb.Append("public class ").Append(name).Append("\n{\n");
        foreach (var field in FieldNames(header))
            sb.Append("    public string ").Append(field).Append(" = \"\";\n");
        sb.Append("}\n");
        return new CSVCSFileData { ClassName = name, SourceCode = sb.ToString() };
    }

    public static CSVCSFileData CreateParserClassFile(string className, CSVFile file)
    {
        var name = ToIdentifier(className);
        var parserName = name + "Parser";
        // Without a header line the parser gets no assignments and returns a record with its
        // defaults.
        var header = file.GetHeaderAt(0) ?? new CSVLineData();
        var sb = new StringBuilder();
        sb.Append("public class ").Append(parserName).Append(" : KitchenDays.Game.CSVParser\n{\n");
        sb.Append("    public override object? GetData(System.Collections.Generic.List<string> datas)\n    {\n");
        sb.Append("        var data = new ").Append(name).Append("();\n");
        var fields = FieldNames(header);
        // The emitted count check lets a short line leave its remaining fields at their default
        // text.
        for (int i = 0; i < fields.Count; i++)
            sb.Append("        if (datas.Count > ").Append(i).Append(") data.").Append(fields[i])
              .Append(" = datas[").Append(i).Append("];\n");
        sb.Append("        return data;\n    }\n}\n");
        return new CSVCSFileData { ClassName = parserName, SourceCode = sb.ToString() };
    }

    private static List<string> FieldNames(CSVLineData header)
    {
        var names = new List<string>();
        foreach (var text in header.Datas)
        {
            var id = ToIdentifier(text);
            var unique = id;
            // Two headers may reduce to one identifier: "a b" and "a-b" give a_b and a_b2, a third
            // gives a_b3.
            for (int n = 2; names.Contains(unique); n++) unique = id + n;
            names.Add(unique);
        }
        return names;
    }

    internal static string ToIdentifier(string text)
    {
        var sb = new StringBuilder();
        foreach (var c in text.Trim())
            sb.Append(char.IsAsciiLetterOrDigit(c) || c == '_' ? c : '_');
        // An identifier cannot be empty or start with a digit: "2nd" becomes _2nd, blank text
        // becomes _.
        if (sb.Length == 0 || char.IsAsciiDigit(sb[0])) sb.Insert(0, '_');
        return sb.ToString();
    }
}
