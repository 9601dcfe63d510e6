namespace Module.General;

/// <summary>Base of every record kept by a <see cref="DataSaveHolder{T}"/>; a record adds its public fields.</summary>
[Serializable]
public class DataSaveHolderData
{
}
