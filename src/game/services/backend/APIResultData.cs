using Dorvane.Protocol;

namespace Dorvane.Services;

/// <summary>The outcome of a back-end request. When no usable answer came, it holds nothing but the error.</summary>
public sealed class APIResultData(APIData? apiData = null, string status = "", string error = "", string message = "")
{
    public APIData? ApiData { get; set; } = apiData;
    public string Status { get; set; } = status;
    public string Error { get; set; } = error;
    public string Message { get; set; } = message;
    public string LocalUserId { get; set; } = "";
    public string PlayerInfo { get; set; } = "";
    public string ReferenceCode { get; set; } = "";

    public string Name => ApiData?.Name ?? "";

    public string UserId => ApiData?.UserID ?? "";

    public bool IsError => Error.Length > 0;

    public bool IsSuccess => Status == BackEndAnswer.Success;

    public override string ToString() => $"[Status={Status}, Error={Error}, Message={Message}]";
}

/// <summary>The outcome of a picture request.</summary>
public sealed record APIResult(string Error = "", string Message = "", string LocalUserId = "", Picture? Texture = null);
