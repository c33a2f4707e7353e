using System.Globalization;
using Aquagenesis.Platform.Mathematics;

namespace Aquagenesis.Runner;

/// <summary>The run-end panel's lines in its two languages, and the DNK a run credits.</summary>
public static class RunEndTexts
{
    /// <summary>Each gate passed is worth a tenth of a DNK.</summary>
    public const float DnkPerGate = 0.1f;

    public static string Score(int local, int n) => (local == 0 ? "Счет: " : "Score: ") + Whole(n);

    public static string NewRecord(int local) => local == 0 ? "Новый рекорд!" : "New record!";

    public static string Record(int local, int best) => (local == 0 ? "Рекод: " : "Record: ") + Whole(best);

    public static string Received(int local, float shown) => (local == 0 ? "Получено: " : "Received: ") + shown.ToString(CultureInfo.InvariantCulture);

    /// <summary>The balance after a run of <paramref name="n"/> gates; fractions are kept for later runs.</summary>
    public static float Credited(float balance, int n) => balance + DnkPerGate * n;

    /// <summary>The whole DNK the credit adds, each side rounded half to even.</summary>
    public static float Shown(float balance, float credited) => Mathf.Round(credited) - Mathf.Round(balance);

    private static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}
