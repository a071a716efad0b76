using Zembrio.Platform;

namespace Zembrio.WordBank;

/// <summary>The questions. Row numbers are kept in the preferences, so a row must never move.</summary>
public sealed class Soru : SahneDavranisi
{
    /// <summary>The column of the answer.</summary>
    public const int kelime = 0;

    /// <summary>The column of the clue.</summary>
    public const int aciklama = 1;

    private const int Rows = 5665;

    /// <summary>Built on first use. The word draw overwrites the answer of each row that it takes.</summary>
    public static readonly string[,] bank = SinifHazirlik();

    public static int RowCount => (int)(bank.LongLength / 2);

    internal static string[,] SinifHazirlik()
    {
        using var stream = typeof(Soru).Assembly.GetManifestResourceStream("bank.tsv")!;
        using var reader = new StreamReader(stream);
        var table = new string[Rows, 2];
        for (int row = 0; row < Rows; row++)
        {
            string line = reader.ReadLine()!;
            int tab = line.IndexOf('\t');
            table[row, kelime] = line[..tab];
            table[row, aciklama] = line[(tab + 1)..].Replace(@"\n", "\n");
        }

        return table;
    }

    protected override void Baslangic() => Host.Log.Write($"soru sayısı : {RowCount}");
}
