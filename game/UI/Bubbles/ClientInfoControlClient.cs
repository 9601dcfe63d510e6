using Liftkeeper.Engine;

namespace Liftkeeper.Game.UI.Bubbles;

/// <summary>
/// A guest's bubble: the ring, the wanted floor's number (or the panic mark "!"), the fail icon, the like thumb and
/// the second-chance effect.
/// </summary>
public class ClientInfoControlClient : ClientInfoControl
{
    public const string LikeClientStart = "LikeClientStart";
    public const string PanicMark = "!";

    private static readonly Color LostGrey = new(0.5f, 0.5f, 0.5f, 1f);

    private Color backgroundColor = Color.White;
    private Color mainColor = Color.White;

    public SpriteRenderer? ClientFinger { get; set; }

    public SpriteRenderer? FailIcon { get; set; }

    /// <summary>The floor text.</summary>
    public TextRenderer? TextMesh { get; set; }

    /// <summary>The second-chance effect's object.</summary>
    public GameObject? SecondChanceEffect { get; set; }

    /// <summary>Colour of the panic mark.</summary>
    public Color AnotherColor { get; set; } = new(0.9f, 0.28f, 0.3f, 1f);

    /// <summary>Thumb pictures; only the first is used.</summary>
    public Sprite?[] FingerSprites { get; } = new Sprite?[3];

    public Color StandartWhiteColor { get; set; } = new(1f, 1f, 1f, 1f);

    public Color BackgroundColor => backgroundColor;

    public Color MainColor => mainColor;

    /// <summary>The last state the thumb was asked to play, or null.</summary>
    public string? ThumbState { get; private set; }

    /// <summary>The last state the second-chance effect was asked to play, or null.</summary>
    public string? SecondChanceState { get; private set; }

    public override void Init()
    {
        base.Init();
        Pallete pallete = Pallete.Instance();
        SetActiveClientInfo(First(pallete.ProgressImageColours), First(pallete.ProgressActiveImageColours));
        SetTextMesh();
        SetFailIconEnabled(false);
        ChangeClientFinger(false);
    }

    public override void SetClientInfoColor(Color colorBase, Color colorRadial)
    {
        backgroundColor = colorBase;
        mainColor = colorRadial;
        ApplyColors();
    }

    public override void SetActiveClientInfo(Color colorBase, Color colorRadial)
    {
        base.SetActiveClientInfo(colorBase, colorRadial);
        if (TextMesh is not null)
            TextMesh.Enabled = true;
    }

    public override void HideAllElements()
    {
        base.HideAllElements();
        ChangeTextMesh(false);
        ChangeClientFinger(false);
    }

    public override void ActiveAllElements()
    {
        base.ActiveAllElements();
        ChangeTextMesh(true);
    }

    public override void SortingLayers(int layerNumber)
    {
        base.SortingLayers(layerNumber);
        int iconOrder = layerNumber + SORTING_ORDER_OFFSET + 1;
        if (TextMesh is not null)
            TextMesh.SortingOrder = iconOrder;
        if (FailIcon is not null)
            FailIcon.SortingOrder = iconOrder;
        if (ClientFinger is not null)
            ClientFinger.SortingOrder = iconOrder;
    }

    public virtual void SetTextMesh()
    {
        if (TextMesh is null)
            return;
        TextMesh.GameObject.SetActive(true);
        TextMesh.Enabled = true;
    }

    /// <summary>Shows a number; callers pass the wanted floor's index plus 1.</summary>
    public void UpdateTextMesh(int floorNumber)
    {
        if (TextMesh is null)
            return;
        TextMesh.Color = StandartWhiteColor;
        TextMesh.Text = NumberText(floorNumber);
    }

    // A robot's new floor, a dizzy rider's, an arrested guest's: each number is written once and reused.
    private static readonly string[] NumberTexts = new string[64];

    private static string NumberText(int number)
    {
        if ((uint)number >= (uint)NumberTexts.Length)
            return number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return NumberTexts[number] ??= number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public virtual void SetPanicStatus(bool hasPanic, string? floor)
    {
        if (TextMesh is null)
            return;
        TextMesh.Text = hasPanic ? PanicMark : floor ?? string.Empty;
        TextMesh.Color = hasPanic ? AnotherColor : StandartWhiteColor;
    }

    public void SetClientLost()
    {
        SetFailIconEnabled(true);
        if (TextMesh is not null)
            TextMesh.Enabled = false;
        SetClientInfoColor(LostGrey, LostGrey);
    }

    /// <summary>Hides the ring; with <paramref name="isLikeAppear"/> shows the thumb only for a like that is not turned down.</summary>
    public virtual void AssignAndUpdateClientFinger(bool shouldFingerShown, bool isFlipped, bool isLikeAppear)
    {
        HideProgressBaseSprite();
        if (!isLikeAppear)
            return;
        if (shouldFingerShown && !isFlipped)
        {
            ChangeClientFinger(true);
            if (ClientFinger is not null && FingerSprites[0] is { } sprite)
                ClientFinger.Sprite = sprite;
            ThumbState = LikeClientStart;
        }
        else
        {
            ChangeClientFinger(false);
        }
    }

    public void ChangeClientFinger(bool status)
    {
        if (ClientFinger is not null)
            ClientFinger.Enabled = status;
    }

    public void ChangeTextMesh(bool status)
    {
        if (TextMesh is not null)
            TextMesh.Enabled = status;
    }

    public void ActivateSecondChanceEffect()
    {
        SecondChanceEffect?.SetActive(true);
        SecondChanceState = "Active";
    }

    public void DeactivateSecondChanceEffect()
    {
        SecondChanceState = "Idle";
        SecondChanceEffect?.SetActive(false);
    }

    protected override void Update() => ApplyColors();

    private void ApplyColors()
    {
        if (Ring is not { } ring)
            return;
        ring.ArcColor = mainColor;
        ring.Face = backgroundColor;
    }

    private void SetFailIconEnabled(bool enabled)
    {
        if (FailIcon is not null)
            FailIcon.Enabled = enabled;
    }

    private static Color First(List<Color> colors) => colors.Count > 0 ? colors[0] : Color.White;
}
