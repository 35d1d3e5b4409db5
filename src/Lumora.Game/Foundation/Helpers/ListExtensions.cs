namespace OrvexStudio.Utilities;

/// <summary>Walks and searches over indexable lists.</summary>
public static class ListExtensions
{
    extension<T>(IList<T> itemList)
    {
        public T? PickLast(bool shouldItemBeRemoved = false)
        {
            if (IsEmpty(itemList, "PickLast()"))
                return default;
            var item = itemList[^1];
            if (shouldItemBeRemoved)
                itemList.RemoveAt(itemList.Count - 1);
            return item;
        }

        public void DoForAll(Action<T> action) => itemList.DoForAll((item, _) => action(item));

        /// <summary>Visits the items that were there at the start; the action may append more.</summary>
        public void DoForAll(Action<T, int> action)
        {
            for (int i = 0, count = itemList.Count; i < count; i++)
                action(itemList[i], i);
        }

        public void FindAllNonAlloc(IList<T> resultList, Func<T, bool> filterFunction, bool clearResultList = false)
        {
            if (clearResultList)
                resultList.Clear();
            for (var i = 0; i < itemList.Count; i++)
            {
                if (filterFunction(itemList[i]))
                    resultList.Add(itemList[i]);
            }
        }

        /// <summary>The first match from the front or from the back; index -1 when there is none.</summary>
        public (int Index, T? Item) FindWithIndex(Func<T, bool> filterFunction, bool searchForward = true)
        {
            for (var step = 0; step < itemList.Count; step++)
            {
                var i = searchForward ? step : itemList.Count - 1 - step;
                if (filterFunction(itemList[i]))
                    return (i, itemList[i]);
            }
            return (-1, default);
        }
    }

    // Not extensions: they answer the item, and would silently win over LINQ's namesakes, which answer the value.
    public static T? Max<T>(IList<T> itemList, Func<T, float> getterFunction) =>
        IsEmpty(itemList, nameof(Max)) ? default : itemList.MaxBy(getterFunction);

    public static T? Min<T>(IList<T> itemList, Func<T, float> getterFunction) =>
        IsEmpty(itemList, nameof(Min)) ? default : itemList.MinBy(getterFunction);

    private static bool IsEmpty<T>(IList<T> itemList, string operation)
    {
        if (itemList.Count == 0)
            Log.Error($"{operation} --> There is no item in the list!");
        return itemList.Count == 0;
    }
}
