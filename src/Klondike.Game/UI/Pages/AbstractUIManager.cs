namespace Klondike.Game.UI.Pages;

/// <summary>Creates pages on first use, stacks them in their layers, queues them, and hides them under full pages.</summary>
public abstract partial class AbstractUIManager : Component
{
    private const int OrderStep = 50;

    private readonly Dictionary<UIType, UIInfo> infos = [];
    private readonly Dictionary<UILayer, Node> layers = [];
    private readonly Dictionary<UILayer, List<BasePage>> pagesInOrder = [];
    private readonly OrderedDictionary<UIType, BasePage> pages = [];
    private readonly Dictionary<UIType, List<BasePage>> hiddenBy = [];
    private readonly Queue<(BasePage Page, object?[] Args)> queue = new();
    private readonly HashSet<UIType> passedOver = [];
    private BasePage? queuePage;

    // The built pages that do something of their own in every frame, found again once a page is built or removed.
    private BasePage[] updated = [];
    private bool isUpdatedStale;

    public RootCanvas Root => (RootCanvas)Node;

    /// <summary>The open pages from the bottom to the top, hidden and closing ones included.</summary>
    public IEnumerable<BasePage> OpenPages => pagesInOrder.OrderBy(layer => layer.Key).SelectMany(layer => layer.Value);

    /// <summary>Registers a page and its view. An id keeps its first entry.</summary>
    public void AddInfo(UIInfo info)
    {
        if (infos.TryAdd(info.UIType, info))
        {
            Templates.Register(info.AssetPath, () => (Node)Activator.CreateInstance(info.BaseUI)!);
        }
    }

    public bool HasPage(UIType id) => infos.ContainsKey(id);

    /// <summary>The pages built now, in the order in which each was built; a closed page stays built unless it is removed.</summary>
    public IEnumerable<UIType> BuiltPages => pages.Keys;

    public bool IsOpen(UIType id) => pages.TryGetValue(id, out var page) && page.IsOpening;

    /// <summary>The dialog on top, leaving out those that are closing.</summary>
    public UIType? TopDialog => pagesInOrder.GetValueOrDefault(UILayer.Dialog)?.LastOrDefault(page => !page.IsClosing)?.UIType;

    /// <returns>
    /// False when the page was refused or failed. It will then not call back, so whoever waits for it must go on.
    /// </returns>
    public bool OpenPage(UIType id, params object?[]? args) => OpenPage(id, UIPolicy.Default, args);

    /// <inheritdoc cref="OpenPage(UIType, object[])"/>
    public bool OpenPage(UIType id, UIPolicy policy, object?[]? args)
    {
        if (Info(id, "[UIManager] Info is null, opening fail, {0}") is not { } info)
        {
            return false;
        }

        if (policy == UIPolicy.None)
        {
            D.Error("[UIManager] UI policy is none, opening fail, {0}", id);
            return false;
        }

        args ??= [];
        if (GetOrCreate(info) is not { } page)
        {
            return false;
        }

        if (!page.Accepts(args))
        {
            D.Error(
                "[UIManager] {0} takes {1}, not ({2}), opening fail",
                id,
                page.ArgumentType?.Name ?? "no argument",
                string.Join(", ", args.Select(arg => arg?.GetType().Name ?? "null")));
            return false;
        }

        if (policy != UIPolicy.Queue)
        {
            return Open(page, args, "[UIManager] Page is opening, {0}");
        }

        queue.Enqueue((page, args));
        TryOpenQueueNode();
        return true;
    }

    /// <summary>
    /// Like <see cref="OpenPage(UIType, object[])"/>, for a page that the game can do without. A page that is not
    /// registered is passed over, and named in the log the first time.
    /// </summary>
    public bool TryOpenPage(UIType id, params object?[]? args)
    {
        if (HasPage(id))
        {
            return OpenPage(id, args);
        }

        if (passedOver.Add(id))
        {
            Log.Note($"[UIManager] {id} is not registered, passed over");
        }

        return false;
    }

    /// <param name="isRemove">Destroys the page once it has closed.</param>
    public void ClosePage(UIType id, bool isRemove = false)
    {
        if (Info(id, "[UIManager] Info is null, closing fail, {0}") is not { } info || !IsOpen(id))
        {
            return;
        }

        var page = pages[id];
        ShowPagesUnder(page);
        page.OnClose(() =>
        {
            Restack(info.Layer, stack => stack.Remove(page));
            if (page == queuePage)
            {
                queuePage = null;
                TryOpenQueueNode();
            }

            if (isRemove || page.IsRemove)
            {
                RemovePage(id);
            }
        });
    }

    /// <summary>Closes every page and drops the queue. Nothing is shown again or removed.</summary>
    public void CloseAll()
    {
        BasePage?[] closing = [queuePage, .. queue.Select(request => request.Page), .. pages.Values];
        queuePage = null;
        queue.Clear();
        pagesInOrder.Clear();
        foreach (var page in closing)
        {
            if (page is { IsOpening: true })
            {
                page.OnClose(null);
            }
        }
    }

    /// <summary>Destroys a page that is neither open nor queued; its next use creates it anew.</summary>
    public void RemovePage(UIType id)
    {
        if (Info(id, "[UIManager] Info is null, removing fail, {0} ") is null || !pages.TryGetValue(id, out var page))
        {
            return;
        }

        if (page.IsOpening)
        {
            D.Error("[UIManager] Page is opening, removing fail, {0} ", id);
        }
        else if (queue.Any(request => request.Page == page))
        {
            D.Error("[UIManager] Page is in queue, removing fail, {0}", id);
        }
        else
        {
            pages.Remove(id);
            isUpdatedStale = true;
            page.Node.Destroy();
        }
    }

    /// <summary>The page, created but not opened if this is its first use.</summary>
    public T? GetPage<T>(UIType id) where T : class =>
        Info(id, "[UIManager] Info is null, getting fail, {0}") is { } info ? GetOrCreate(info) as T : null;

    public void SetLayerEnableExcept(bool isEnable, IReadOnlyCollection<UILayer>? except)
    {
        foreach (var page in OpenPages.Where(page => except?.Contains(infos[page.UIType].Layer) != true).ToList())
        {
            page.SetVisible(isEnable);
        }
    }

    public void SetInputActive(bool isActive) => Pointer.Enabled = isActive;

    protected void ReleaseInternal()
    {
        CloseAll();
        ClearTransform();
        pages.Clear();
        isUpdatedStale = true;
        layers.Values.ToList().ForEach(layer => layer.Destroy());
        layers.Clear();
    }

    protected Node GetLayer(UILayer layer) => layers.TryGetValue(layer, out var container)
        ? container
        : layers[layer] = Root.Add(new Node(layer.ToString()).Fill().With(new Canvas { SortingOrder = (int)layer }));

    // The array walked stays as it is, because an update may create or remove pages.
    protected override void Update()
    {
        if (isUpdatedStale)
        {
            updated = [.. pages.Values.Where(static page => page.GetType().GetMethod(nameof(BasePage.OnUpdate), Type.EmptyTypes)!.DeclaringType
                != typeof(BasePage))];
            isUpdatedStale = false;
        }

        var walked = updated;
        for (int i = walked.Length - 1; i >= 0; i--)
        {
            if (walked[i].IsOpening)
            {
                Guard.Run(walked[i], static page => page.OnUpdate());
            }
        }
    }

    private UIInfo? Info(UIType id, string complaint)
    {
        if (!infos.TryGetValue(id, out var info))
        {
            D.Error(complaint, id);
        }

        return info;
    }

    private BasePage? GetOrCreate(UIInfo info)
    {
        if (pages.TryGetValue(info.UIType, out var page))
        {
            return page;
        }

        Node? view = null;
        try
        {
            view = ResManager.Load<BaseUI>(info.AssetPath, GetLayer(info.Layer))!;
            page = view.Attach((BasePage)Activator.CreateInstance(info.PageType)!);
            page.OnCreate(info);
            isUpdatedStale = true;
            return pages[info.UIType] = page;
        }
        catch (Exception error)
        {
            Log.Exception(error.GetBaseException());
            view?.DestroyNow();
            return null;
        }
    }

    private bool Open(BasePage page, object?[] args, string complaint)
    {
        if (page.IsOpening)
        {
            D.Error(complaint, page.UIType);
            return false;
        }

        bool hasOpened = true;
        Restack(infos[page.UIType].Layer, stack => stack.Add(page));
        page.OnOpen(args, onFailure: () =>
        {
            hasOpened = false;
            ClosePage(page.UIType);
        });
        if (page is { IsFullPage: true, IsOpening: true, IsClosing: false })
        {
            HidePagesUnder(page);
        }

        return hasOpened;
    }

    private void TryOpenQueueNode()
    {
        if (queuePage is null && queue.TryDequeue(out var next))
        {
            queuePage = next.Page;
            Open(next.Page, next.Args, "[UIManager] Queue page is opening, {0}");
        }
    }

    private void Restack(UILayer layer, Action<List<BasePage>> change)
    {
        pagesInOrder.TryAdd(layer, []);
        var stack = pagesInOrder[layer];
        change(stack);
        for (int i = 0; i < stack.Count; i++)
        {
            stack[i].SetOrder((int)layer + (OrderStep * i));
        }
    }

    private void HidePagesUnder(BasePage fullPage)
    {
        var covered = pages.Values
            .Where(page => page != fullPage && page is { IsOperateByFullPage: true, IsOpening: true, IsVisible: true })
            .ToList();
        hiddenBy[fullPage.UIType] = [.. hiddenBy.GetValueOrDefault(fullPage.UIType) ?? [], .. covered];
        covered.ForEach(page => page.SetVisible(false));
    }

    private void ShowPagesUnder(BasePage fullPage)
    {
        if (hiddenBy.Remove(fullPage.UIType, out var hidden))
        {
            foreach (var page in hidden.Where(page => page is { IsOpening: true, IsVisible: false }))
            {
                page.SetVisible(true);
            }
        }
    }
}
