namespace KitchenDays.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Kitchen Days: the window comes with the rendering backend.");
        return 0;
    }
}
