namespace com.tarnik.qxaddiction;

public interface IDataItem
{
    string GetKey();

    e_DataType GetDataType();
}
