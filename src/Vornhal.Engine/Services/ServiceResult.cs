namespace Vornhal.Engine.Services;

/// <summary>What a platform call reports: success, or an error text the game logs and may show.</summary>
public readonly record struct ServiceResult(bool Success, string Error)
{
    public static ServiceResult Ok => new(true, string.Empty);

    public static ServiceResult Fail(string error) => new(false, error);

    public static ServiceResult NotAvailable(string service) => new(false, $"{service} is not available.");
}
