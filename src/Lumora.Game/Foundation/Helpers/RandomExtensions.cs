namespace OrvexStudio.Utilities;

/// <summary>Chance, picks and shuffles, all drawn from the running app's generator.</summary>
public static class RandomExtensions
{
    private static Random Random => App.Current.Random;

    /// <summary>
    /// True about as often as the fraction says. The draw spans 0 to 99 percent, so 0.99 is as good as certain.
    /// </summary>
    public static bool CheckChance(this float chance) => Random.Range(0, 99) < chance * 100;

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static Node PickRandomChild(this Node node) => node.Children[Random.Next(node.Children.Count)];

    extension<T>(IList<T> itemList)
    {
        /// <summary>A random item, weighted when a getter is given. An empty list is logged and gives the default.</summary>
        public T? PickRandom(bool shouldItemBeRemoved = false, Func<T, float>? probabilityGetterFunction = null) =>
            itemList.PickRandom(out _, shouldItemBeRemoved, probabilityGetterFunction);

        public T? PickRandom(
            out int pickedIndex, bool shouldItemBeRemoved = false, Func<T, float>? probabilityGetterFunction = null)
        {
            if (itemList.Count == 0)
            {
                Log.Error("PickRandom() --> There is no item in the list!");
                pickedIndex = -1;
                return default;
            }

            pickedIndex = probabilityGetterFunction is null
                ? Random.Next(itemList.Count)
                : PickRandomIndexWithProbability(itemList, probabilityGetterFunction);
            var item = itemList[pickedIndex];
            if (shouldItemBeRemoved)
                itemList.RemoveAt(pickedIndex);
            return item;
        }

        /// <summary>Hands out every item once before any repeats, as long as the caller keeps the same draw list.</summary>
        public T? PickRandomNoRepeat(IList<T> tempList, IEnumerable<T>? excludedItemsForRefill = null)
        {
            RefillNoneRepeatingListIfItIsEmpty(itemList, tempList, excludedItemsForRefill);
            return tempList.PickRandom(shouldItemBeRemoved: true);
        }

        /// <summary>Shuffles in place and returns the same list.</summary>
        public IList<T> Shuffle()
        {
            for (var i = itemList.Count - 1; i > 0; i--)
            {
                var j = Random.Next(i + 1);
                (itemList[i], itemList[j]) = (itemList[j], itemList[i]);
            }
            return itemList;
        }

        /// <summary>Shuffles in place; the scratch list is left empty.</summary>
        public void ShuffleNonAlloc(IList<T> tempList)
        {
            tempList.Clear();
            itemList.Shuffle();
        }

        /// <summary>Hands out probabilities on a ramp that sums to 1: luck 0 favours the first items, luck 1 the last.</summary>
        public void AdjustProbabilityPairAccordingToLuck(Action<T, double> probabilitySetAction, float luck)
        {
            var even = 1f / itemList.Count;
            var slope = (luck - 0.5f) * 2 * even;
            for (var i = 0; i < itemList.Count; i++)
                probabilitySetAction(itemList[i], even + slope * ((2 * i + 1) * even - 1));
        }
    }

    private static int PickRandomIndexWithProbability<T>(IList<T> itemList, Func<T, float> probabilityGetterFunction)
    {
        var total = itemList.Sum(probabilityGetterFunction);
        if (total == 0)
            return Random.Next(itemList.Count);

        var threshold = total * Random.NextDouble();
        double sum = 0;
        for (var i = 0; i < itemList.Count - 1; i++)
        {
            sum += probabilityGetterFunction(itemList[i]);
            if (sum >= threshold)
                return i;
        }
        return itemList.Count - 1;
    }

    private static void RefillNoneRepeatingListIfItIsEmpty<T>(IList<T> originalList, IList<T> tempList, IEnumerable<T>? excluded)
    {
        if (tempList.Count > 0)
            return;
        for (var i = 0; i < originalList.Count; i++)
            tempList.Add(originalList[i]);
        if (excluded is IList<T> list)
        {
            for (var i = 0; i < list.Count; i++)
                tempList.Remove(list[i]);
            return;
        }
        foreach (var item in excluded ?? [])
            tempList.Remove(item);
    }
}
