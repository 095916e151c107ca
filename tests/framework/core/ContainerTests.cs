/*
 * Checks a binary heap, a search tree, a linked list and two kinds of pool. The heap and the tree
 * are tried with random scores against a sorted list, the others with fixed steps whose results
 * depend on the ones before. Item serves as the element of the heap, the tree and the object pool.
 * Only the template pool works on scene nodes, so only its test needs a stage and isolation.
 */
using Brivo;
using CsCheck;
using Ravelox.Game;

namespace Tovrane.Tests.Core;

public class ContainerTests
{
    /// <summary>
    /// Up to 60 scores drawn from 21 values make ties common, and an empty array is possible too.
    /// </summary>
    [Fact]
    public void HeapAndTreeStaySortedThroughRemovals() => Gen.Int[0, 20].Array[0, 60].Sample(scores =>
    {
        var items = scores.Select(score => new Item { sortScore = score }).ToArray();
        // The first half enters through the constructor as a max heap, which Sort then turns into
        // a min heap; the rest is inserted one by one. Of five items, two go the first way and
        // three the second.
        var heap = new BinaryHeap<Item>(items[..(items.Length / 2)], eBinaryHeapSortMode.kMax);
        var tree = new BinarySearchTree<Item>();
        heap.Sort(eBinaryHeapSortMode.kMin);
        Array.ForEach(items[(items.Length / 2)..], heap.Insert);
        tree.Insert(items);
        var removed = items.Where((_, index) => index % 3 == 0).ToList();
        foreach (var item in removed)
        {
            // The heap moves items as it changes, so heapIndex has to be read just before each
            // removal and not gathered beforehand.
            heap.RemoveAt(item.heapIndex);
            tree.Remove(item);
        }

        // OrderBy is stable and Item compares by reference, so the tree must also keep tied items
        // in the order they were inserted. The heap may return ties in any order, so only its
        // scores are compared.
        var expected = items.Except(removed).OrderBy(item => item.sortScore).ToList();
        List<Item> walked = [];
        tree.Accept(walked.Add);
        Assert.Equal(expected, walked);
        Assert.All(expected, item => Assert.Equal(item.sortScore, heap.Pop()!.sortScore));
        Assert.Null(heap.Pop());
    });

    [Fact]
    public void LinkedListRemovesByIndexAndByValue()
    {
        var list = new SinglyLinkedList<int>();
        Assert.False(list.RemoveAt(0));
        Array.ForEach([1, 2, 3, 4], list.InsertTail);

        // The list goes from 1,2,3,4 to 1,3,4, where index 3 no longer exists, then to 3,4, which
        // holds no 9.
        Assert.Equal([true, false, true, false], new[] { list.RemoveAt(1), list.RemoveAt(3), list.Remove(1), list.Remove(9) });

        var walk = list.Iterator();
        // Reading Next moves the iterator on, so the order inside the tuple matters.
        Assert.Equal((3, 4, false), (walk.Next, walk.Next, walk.HasNext));
        Assert.Equal((1, 4), (list.Query(4), list.TailData));
    }

    [Fact]
    public void ObjectPoolKeepsToItsLimits()
    {
        var pool = new ObjectPool<Item> { maxCreateCount = 3, maxCacheCount = 2 };
        Item[] items = [pool.Allocate(), pool.Allocate(), pool.Allocate()];
        Assert.Null(pool.Allocate());

        // The second return of items[0] is refused because it is already cached, and items[2]
        // because the cache of two is full.
        Assert.Equal([true, false, true, false], new[] { items[0], items[0], items[1], items[2] }.Select(pool.Recycle).ToArray());
        // items[2] is reset although the cache refused it, while the repeated return of items[0]
        // does not reset it twice.
        Assert.All(items, item => Assert.Equal(1, item.Resets));

        // Lowering the limit with two items cached drops one at once and leaves items[0].
        pool.maxCacheCount = 1;
        Assert.Same(items[0], pool.Allocate());
        Assert.False(items[0].cacheFlag);
    }

    [Fact]
    public void TemplatePoolReusesOnlyWhatItHandedOut() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var pools = new GOPoolMgr();
        var template = Assets.BuildTemplate(() => new Node("Coin"));
        // This call sets up the pool, but the instance it returns is not part of it, so Destroy
        // refuses it below and leaves it active.
        var unpooled = pools.Instantiate(template, addToPoolIfMissing: true)!;
        // The name finds the pool made for "Coin" despite its clone suffix.
        var copy = pools.Instantiate("Coin (Clone)")!;
        Assert.Equal((false, "_pool_Coin"), (copy.Active, copy.Parent!.Name));

        Assert.Equal([false, true, false], new[] { unpooled, copy, copy }.Select(pools.Destroy).ToArray());

        Assert.True(unpooled.Active);
        Assert.Same(copy, pools.Instantiate(template));
        // The only pooled copy has just been handed out again, so the pool has to make another.
        Assert.NotSame(copy, pools.Instantiate(template));
    });

    private sealed class Item : IBinaryHeapElement, IBinarySearchTreeElement, ICacheAble
    {
        public float sortScore { get; init; }
        public float SortScore => sortScore;
        public int heapIndex { get; set; }
        public bool cacheFlag { get; set; }
        public int Resets { get; private set; }

        public void OnCacheReset() => Resets++;

        public void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement => heap.RebuildAtIndex(heapIndex);
    }
}
