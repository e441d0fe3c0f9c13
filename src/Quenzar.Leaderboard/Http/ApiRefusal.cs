namespace Quenzar.Leaderboard.Http;

/// <summary>A request answered with a 4xx before anything was kept: its status, code and a sentence to show.</summary>
public sealed class ApiRefusal(int status, string code, string message) : Exception(message)
{
    public int Status => status;
    public string Code => code;
}
