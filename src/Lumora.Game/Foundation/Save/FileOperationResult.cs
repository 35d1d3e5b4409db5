namespace OrvexStudio.Utilities;

/// <summary>How a load or a delete ended.</summary>
public enum FileOperationResult
{
    /// <summary>There is no file.</summary>
    NoData = 0,
    Succeed = 1,
    Failed = 2,
}
