namespace Glamourette.Game;

/// <summary>The plain drag-and-swipe tool (the pet doll's bath tools): the template as it stands.</summary>
public sealed partial class Tottie_NewDrag : TottieDragTemplate<Tottie_NewDrag>
{
}
