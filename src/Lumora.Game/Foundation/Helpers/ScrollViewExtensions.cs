namespace OrvexStudio.Utilities;

/// <summary>
/// Brings an element of a scroll view's content to the middle of the view, or as near as the content's ends allow. An offset
/// leaves it that far to the right of the middle, or above it.
/// </summary>
public static class ScrollViewExtensions
{
    extension(ScrollView scrollView)
    {
        public void ScrollTo(Element target) => scrollView.Distance = GetScrollPosition(scrollView, target, scrollView.Axis, 0);

        public void ScrollHorizontallyTo(Element target, float offset = 0) =>
            scrollView.Distance = GetScrollPosition(scrollView, target, Axis.Horizontal, offset);

        public void ScrollVerticallyTo(Element target, float offset = 0) =>
            scrollView.Distance = GetScrollPosition(scrollView, target, Axis.Vertical, offset);

        /// <summary>An interrupt leaves the content where it is and completes normally; a cancelled token throws.</summary>
        public Task SmoothScrollHorizontallyToAsync(
            Element target, float offset = 0, float duration = 1, Ease ease = Ease.Linear, Func<bool>? interruptCondition = null,
            CancellationToken cancellationToken = default) => SmoothScrollInternalAsync(
                scrollView, GetScrollPosition(scrollView, target, Axis.Horizontal, offset), duration, ease, interruptCondition,
                cancellationToken);

        /// <summary>An interrupt leaves the content where it is and completes normally; a cancelled token throws.</summary>
        public Task SmoothScrollVerticallyToAsync(
            Element target, float offset = 0, float duration = 1, Ease ease = Ease.Linear, Func<bool>? interruptCondition = null,
            CancellationToken cancellationToken = default) => SmoothScrollInternalAsync(
                scrollView, GetScrollPosition(scrollView, target, Axis.Vertical, offset), duration, ease, interruptCondition,
                cancellationToken);
    }

    private static float GetScrollPosition(ScrollView view, Element target, Axis axis, float offset)
    {
        if (axis != view.Axis)
            return view.Distance;

        var fromMiddle = (view.ToLocal(target.WorldRect.Center) - view.Rect.Center)[(int)axis] - offset;
        return Math.Clamp(view.Distance + (axis == Axis.Horizontal ? fromMiddle : -fromMiddle), 0, view.Range);
    }

    private static async Task SmoothScrollInternalAsync(
        ScrollView view, float to, float duration, Ease ease, Func<bool>? interruptCondition, CancellationToken cancellationToken)
    {
        var from = view.Distance;
        await CoroutineManager.LerpCoroutine(
            t => view.Distance = float.Lerp(from, to, Math.Clamp(ease.Evaluate(t), 0, 1)),
            interruptCondition: () => cancellationToken.IsCancellationRequested || interruptCondition?.Invoke() == true,
            durationInSeconds: duration).StartCoroutine();
        cancellationToken.ThrowIfCancellationRequested();
    }
}
