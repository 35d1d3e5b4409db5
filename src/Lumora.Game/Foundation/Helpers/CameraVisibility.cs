/*
 * Derives the state of a box and its sides from four corner flags that CameraHelper fills in. The
 * flags share one type, so swapping two arguments still compiles.
 */
namespace OrvexStudio.Utilities;

/// <summary>Which corners of a box are in view. A box larger than the view may cover it and still count as invisible.</summary>
public readonly record struct CameraVisibility(
    bool IsTopLeftCornerVisible, bool IsTopRightCornerVisible, bool IsBottomLeftCornerVisible, bool IsBottomRightCornerVisible)
{
    /// <summary>
    /// Left and right sides together take in all four corners, so top and bottom need no check.
    /// </summary>
    public bool IsFullyVisible => IsLeftSideVisible && IsRightSideVisible;
    /// <summary>
    /// One corner in view is enough, and a fully visible box counts too.
    /// </summary>
    public bool IsPartiallyVisible => !IsInvisible;
    public bool IsInvisible => IsLeftSideInvisible && IsRightSideInvisible;

    public bool IsLeftSideVisible => IsTopLeftCornerVisible && IsBottomLeftCornerVisible;
    public bool IsRightSideVisible => IsTopRightCornerVisible && IsBottomRightCornerVisible;
    public bool IsTopSideVisible => IsTopLeftCornerVisible && IsTopRightCornerVisible;
    public bool IsBottomSideVisible => IsBottomLeftCornerVisible && IsBottomRightCornerVisible;

    /// <summary>
    /// Not the opposite of IsLeftSideVisible: with only the top left corner in view, both are
    /// false.
    /// </summary>
    public bool IsLeftSideInvisible => !IsTopLeftCornerVisible && !IsBottomLeftCornerVisible;
    public bool IsRightSideInvisible => !IsTopRightCornerVisible && !IsBottomRightCornerVisible;
    public bool IsTopSideInvisible => !IsTopLeftCornerVisible && !IsTopRightCornerVisible;
    public bool IsBottomSideInvisible => !IsBottomLeftCornerVisible && !IsBottomRightCornerVisible;
}
