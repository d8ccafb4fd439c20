namespace KitchenDays.Game;

/// <summary>A generated source file: the class it declares and its text.</summary>
public class CSVCSFileData
{
    public string ClassName = "";
    public string SourceCode = "";
}
