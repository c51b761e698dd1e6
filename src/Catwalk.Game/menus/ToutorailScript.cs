using System.Numerics;
using Catwalk.Platform;

namespace Catwalk.Game;

/// <summary>
/// The guided first visit of the dress-up screen: sixteen steps (the overlay's children), each with a
/// pointing hand (the last child of the step's child 0) over the control to tap. The player acts only
/// through the steps' tap targets; the real controls are switched off while it runs.
/// </summary>
public sealed class ToutorailScript : Behaviour
{
    private const int UndoStep = 4, CameraStep = 11, ReviewStep = 12, ReviewListStep = 13, ClaimStep = 14, LastStep = 15;
    private const int CriteriaCloseStep = 3, CriteriaTagStep = 2;
    private const float HandSlide = 0.5f;

    public int count;
    public Text? UndoTxt;
    public Text? CamText;
    public SceneNode? UndoBtn;
    public SceneNode? CamBtn;
    public Image? undoimg;
    public int undo;
    public bool isAgain;
    public SceneNode? topbtn, topitem, QuirkItem, topback, udobtn, bottombtn, bottomiten, shoesbtn, shoesite, camerabtn, reviewbtn;
    public SceneNode? Reivieperbtn;
    public SceneNode? ClaimBtn;
    public SceneNode? Tout;
    public SceneNode? Crieteria;

    private readonly Dictionary<int, Vector3> handRest = new();

    private Image? OverlayImage => Node.GetComponent<Image>();

    protected override void Start()
    {
        for (var i = 0; i < Node.ChildCount; i++)
            if (Hand(i) is { } hand) handRest[i] = hand.LocalPosition;
        SceneNode?[] pointedAt = [topbtn, topitem, QuirkItem, topback, udobtn, bottombtn, bottomiten, topback, shoesbtn, shoesite, topback, camerabtn, reviewbtn];
        for (var i = 0; i < pointedAt.Length; i++) PlacePointer(i, pointedAt[i]);
        foreach (var control in new[] { bottomiten, topbtn, topitem, topback, udobtn, bottombtn, shoesbtn, shoesite, camerabtn, reviewbtn, ClaimBtn })
            SwitchOff(control);
    }

    protected override void Update()
    {
        if (!Input.PressBegan || Step(CriteriaCloseStep)?.ActiveInHierarchy != true) return;
        Crieteria?.SetActive(false);
        DressUpCheck.Instance?.HideCrieteria();
    }

    /// <summary>The tap target of every step.</summary>
    public void ToutorailClick()
    {
        SetOverlayImage(true);
        PlacePointer(CameraStep, camerabtn);
        switch (count)
        {
            case CriteriaTagStep:
                if (Crieteria is not null && Tout is not null) Crieteria.Position = Tout.Position;
                Advance();
                break;
            case UndoStep when undo != 1:
                ShowRedoLook();
                break;
            case CameraStep when !isAgain:
                SetOverlayImage(false);
                Step(CameraStep)?.SetActive(false);
                CamBtn?.SetActive(false);
                Invoke(CamAgain, 1f);
                break;
            case CameraStep:
                Step(CameraStep)?.SetActive(false);
                Invoke(LastTout, 1f);
                break;
            case ReviewStep when ReviewControl() is null:
                EndWithoutGift();
                break;
            case ReviewStep:
                var entry = ReviewControl();
                SwitchOff(entry);
                SetOverlayImage(false);
                Step(ReviewStep)?.SetActive(false);
                if (entry is { ChildCount: > 6 }) entry.GetChild(6).SetActive(false);
                Invoke(Rivietout, 0.7f);
                break;
            case ReviewListStep:
                SetOverlayImage(false);
                Step(ReviewListStep)?.SetActive(false);
                Invoke(Claimtout, 0.7f);
                break;
            case ClaimStep:
                Step(ClaimStep)?.SetActive(false);
                Invoke(LastPopUp, 0.7f);
                break;
            default:
                Advance();
                break;
        }
    }

    /// <summary>
    /// The review listed nothing to claim: the gift is owned already, so the look has gone on to the
    /// competition (the review's own rule). The tutorial closes there instead of pointing at an empty list.
    /// </summary>
    private void EndWithoutGift()
    {
        Step(ReviewStep)?.SetActive(false);
        SetOverlayImage(false);
        DressUpCheck.Instance?.EndToutorialWithoutGift();
        Node.SetActive(false);
    }

    /// <summary>The undo step's first tap: the button turns into redo, and the step waits for a second tap.</summary>
    private void ShowRedoLook()
    {
        if (UndoTxt is not null) UndoTxt.text = "Tap again to redo your selection";
        if (UndoBtn?.GetComponent<Image>() is { } face && undoimg is not null) face.Sprite = undoimg.Sprite;
        if (Label(UndoBtn) is { } label && Label(undoimg?.Node) is { } redoLabel) label.text = redoLabel.text;
        undo = 1;
    }

    private static Text? Label(SceneNode? node) => node is { ChildCount: > 0 } ? node.GetChild(0).GetComponent<Text>() : null;

    private void Advance()
    {
        Step(count)?.SetActive(false);
        count++;
        if (count < Node.ChildCount) ShowWithSlide(count);
        else Node.SetActive(false);
    }

    /// <summary>The camera step again, after the photo: the same tap now brings the player back.</summary>
    public void CamAgain()
    {
        SetOverlayImage(true);
        ShowWithSlide(count);
        CamBtn?.SetActive(true);
        if (CamText is not null) CamText.text = "Tap again to go back";
        isAgain = true;
    }

    public void LastTout()
    {
        count++;
        ShowWithSlide(count);
    }

    public void Rivietout()
    {
        SetOverlayImage(true);
        count++;
        PlacePointer(count, ReviewControl());
        ShowWithSlide(count);
    }

    public void Claimtout()
    {
        count++;
        PlacePointer(count, ClaimBtn);
        Step(count)?.SetActive(true);
    }

    public void LastPopUp()
    {
        count++;
        Step(ClaimStep)?.SetActive(false);
        Step(LastStep)?.SetActive(true);
    }

    private SceneNode? ReviewControl() => Reivieperbtn is { ChildCount: > 0 } group ? group.GetChild(0) : null;

    private SceneNode? Step(int i) => i >= 0 && i < Node.ChildCount ? Node.GetChild(i) : null;

    private SceneNode? Pointer(int i) => Step(i) is { ChildCount: > 0 } step ? step.GetChild(0) : null;

    private SceneNode? Hand(int i) => Pointer(i) is { ChildCount: > 0 } pointer ? pointer.GetChild(pointer.ChildCount - 1) : null;

    private void PlacePointer(int step, SceneNode? control)
    {
        if (Pointer(step) is { } pointer && control is not null) pointer.Position = control.Position;
    }

    /// <summary>Shows step <paramref name="n"/>; its hand glides there from where the previous step's hand was.</summary>
    private void ShowWithSlide(int n)
    {
        Step(n)?.SetActive(true);
        if (Hand(n) is not { } hand || Hand(n - 1) is not { } previous) return;
        Engine.Tweens.Kill(hand);
        if (handRest.TryGetValue(n, out var rest)) hand.LocalPosition = rest;
        var own = hand.Position;
        hand.Position = new Vector3(previous.Position.X, previous.Position.Y, own.Z);
        Tween.Move(hand, own, HandSlide);
    }

    private void SetOverlayImage(bool on)
    {
        if (OverlayImage is { } image) image.Enabled = on;
    }

    private static void SwitchOff(SceneNode? control)
    {
        if (control?.GetComponent<Button>() is { } button) button.Interactable = false;
    }
}
