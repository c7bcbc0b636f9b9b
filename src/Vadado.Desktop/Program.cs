namespace Vadado.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("vadado");
        return 0;
    }
}
