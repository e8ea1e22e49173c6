namespace Nearpass.Game;

/// <summary>One row of a drop-down list. Its object has a button.</summary>
public abstract class DropDownOption : Component
{
    public DropDown parentSelectBox = null!;
    public string value = "";

    protected override void Awake() => Object.Require<Button>().Clicked.Add(() => parentSelectBox.optionSelected(this));
}

/// <summary>On the rows' parent: fits the list to them whenever their size changes.</summary>
public abstract class DropDownContents : Behaviour
{
    public DropDown parentSelectBox = null!;

    Vector2 size;

    protected override void LateUpdate()
    {
        if (size == Object.Frame.Size)
            return;
        size = Object.Frame.Size;
        parentSelectBox.resizeContents();
    }
}

/// <summary>
/// A box that shows one choice and opens a list of all. Its object has a button and the children "label", "bg" and "list";
/// the rows are copies of a hidden "item".
/// </summary>
public abstract class DropDown : Behaviour
{
    const float ListGap = 4;

    public readonly Signal<string> eventListener = new();
    public readonly List<DropDownOption> selectBoxOptions = [];

    public string value = "";
    public float maxHeight = 280;

    SceneObject bg = null!, list = null!, listContents = null!;

    public DropDownOption? currentOption { get; protected set; }

    public bool isOpen { get; private set; }

    protected Text? label { get; private set; }

    protected abstract string contentsPath { get; }

    protected abstract IEnumerable<string> values { get; }

    /// <summary>Builds the rows, once.</summary>
    public void Init()
    {
        if (label is not null)
            return;
        label = GetChild.Text(Object, "label");
        (bg, list, listContents) = (Object.Find("bg")!, Object.Find("list")!, Object.Find(contentsPath)!);
        var listItem = listContents.Find("item")!.Hidden();
        foreach (string optionValue in values)
        {
            var option = listItem.Copy(listContents).Named(optionValue).Require<DropDownOption>();
            (option.parentSelectBox, option.value) = (this, optionValue);
            show(optionValue, option);
            option.SetActive(true);
            selectBoxOptions.Add(option);
        }
        currentOption = find(value);
        if (currentOption is not null)
            show(value, Object);
        list.SetActive(false);
    }

    /// <summary>As if its row had been clicked. A value that names no row is ignored.</summary>
    public void setValue(string newValue)
    {
        Init();
        if (find(newValue) is { } option)
            optionSelected(option);
    }

    public virtual void optionSelected(DropDownOption selectedOption)
    {
        close();
        value = selectedOption.value;
        show(value, Object);
        eventListener.Raise(value);
        currentOption = selectedOption;
    }

    public void close()
    {
        if (!isOpen)
            return;
        isOpen = false;
        list.SetActive(false);
        bg.SetActive(false);
        if (IsRunning)
            Object.Require<Button>().Focus();
    }

    public void resizeContents() => list.Frame.Height = MathF.Min(listContents.Frame.Size.Y, maxHeight);

    public SceneObject findCanvasParent() => Object.Parent!.GetInParents<Canvas>()!.Object;

    /// <summary>Fills a row, or the box itself, with a value.</summary>
    protected abstract void show(string shownValue, SceneObject holder);

    protected override void Awake()
    {
        Init();
        Object.Require<Button>().Clicked.Add(() => (isOpen ? close : (Action)open)());
    }

    protected override void OnDisable() => close();

    DropDownOption? find(string wanted) => selectBoxOptions.Find(option => option.value == wanted);

    void open()
    {
        // As the canvas's last children, the two lie over the rest of the screen.
        foreach (var part in (SceneObject[])[bg, list])
        {
            part.SetParent(findCanvasParent());
            part.SiblingIndex = int.MaxValue;
            part.SetActive(true);
        }
        bg.Filling(new Edges(0, -1, -1, 0));
        isOpen = true;

        var box = Object.Frame.CanvasRect;
        list.Wide(box.Width);
        resizeContents();
        list.At(Anchor.BottomLeft, box.X, MathF.Max(ListGap, box.Y - ListGap - list.Frame.Height!.Value));
        if (currentOption is null)
            return;
        currentOption.Object.Require<Button>().Focus();
        listContents.GetInParents<ScrollView>()?.Reveal(currentOption.Object.Frame);
    }
}
